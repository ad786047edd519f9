namespace Orbvale.Game;

/// <summary>The first scene. It is only there to put something on screen at once, and hands over to the loading scene.</summary>
public sealed class LoadDummy : Component
{
    private const float HandOverSeconds = 0.1f;

    public static void BuildScene()
    {
        World.Current.Camera.Background = Palette.DeepTeal;
        WarmUp.PreloadTitle();
        new Node(nameof(LoadDummy)).Add<LoadDummy>();
    }

    protected override void Start() => After(HandOverSeconds, () => Node.World.Scenes.Load(SceneNames.Load));
}
