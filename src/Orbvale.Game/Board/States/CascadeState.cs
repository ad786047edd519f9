namespace Orbvale.Game;

/// <summary>A state in which the board works by itself. All of them give way when the player skips the clear sequence.</summary>
public abstract class CascadeState(string name) : LogicState(name)
{
    public sealed override void Enter()
    {
        if (Stage.IsSkipOn)
            ChangeTo(new WaitUserInputLogic());
        else
            Begin();
    }

    public sealed override void Update()
    {
        if (Stage.IsSkipOn)
            ChangeTo(new WaitUserInputLogic());
        else
            Step();
    }

    /// <summary>Puts the items on the board that matches and gift boxes have earned since the last call.</summary>
    protected static void CreateEarnedItems()
    {
        Blocks.CreateGiftBlock();
        Blocks.CreateSpecialBlock();
    }

    protected abstract void Begin();

    protected abstract void Step();
}
