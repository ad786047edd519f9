namespace Orbvale.Game;

/// <summary>Waits while matched blocks fly into the special item that they make.</summary>
public sealed class ItemCreateLogic() : CascadeState("ITEM_CREATE")
{
    public override void Exit() => Blocks.ClearSwapBlock();

    protected override void Begin() => Blocks.CreateSpecialBlock();

    protected override void Step()
    {
        if (Blocks.IsMovingEnd())
            ChangeTo(new DropLogic());
    }
}
