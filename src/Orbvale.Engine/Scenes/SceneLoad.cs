namespace Orbvale.Engine;

/// <summary>A scene that is on its way. It replaces the present one at the start of a frame, once it is allowed to.</summary>
public sealed class SceneLoad(string sceneName)
{
    public string SceneName { get; } = sceneName;

    public bool AllowActivation { get; set; } = true;
}
