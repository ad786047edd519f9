namespace Orbvale.Game;

/// <summary>The lively stand-in that a rhombus or colour bomb shows in place of its own picture.</summary>
public sealed class DummyObject : Component
{
    public Image dummyRenderer { get; init; } = null!;


    /// <summary>Frees it from the board's mask while its block is raised. The drawing order comes from the block.</summary>
    public void SetHighlight(bool value) => Node.Masking = value ? MaskMode.None : null;

    public void Clear()
    {
        Node.SetActive(false);
        Node.Destroy();
    }
}
