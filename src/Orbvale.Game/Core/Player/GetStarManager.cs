namespace Orbvale.Game;

/// <summary>Carries the stars of a clear from the result popup to the lobby, which flies them in and resets these.</summary>
public static class GetStarManager
{
    private static readonly Local<bool> Cleared = new();
    private static readonly Local<int> Before = new();
    private static readonly Local<int> Earned = new();

    public static bool isStageClear { get => Cleared.Value; set => Cleared.Value = value; }

    /// <summary>The stage's best stars before this clear.</summary>
    public static int BeforeStar { get => Before.Value; set => Before.Value = value; }

    /// <summary>The stars of this clear.</summary>
    public static int GetStar { get => Earned.Value; set => Earned.Value = value; }
}
