namespace Orbvale.Game;

public sealed partial class BlockManager
{
    /// <summary>Whether anything would pop now. Leaves no marks and nothing queued.</summary>
    public bool HasMatch()
    {
        bool found = PopCheck(false);
        ClearPopCondition();
        return found;
    }
}
