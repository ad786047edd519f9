namespace Orbvale.Game;

/// <summary>The steps of one practice tutorial.</summary>
public sealed class PracticeTutorialDataList
{
    public PracticeTutorialData[] pracTutoDatas = [];
}
