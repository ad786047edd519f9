namespace Orbvale.Game;

/// <summary>Pops the matches on the board, lets the blasts run out, and decides how the cascade goes on.</summary>
public sealed class PopLogic() : CascadeState("POP")
{
    /// <summary>From this pop of a move on, each one sounds the combo chime.</summary>
    private const int FirstComboChime = 3;

    private bool hasPopped;
    private bool mustDrop;

    public override void Exit()
    {
        Board.TileBombEnd();
        Blocks.BombEnd();
        Blocks.SetNotMasterBlock();
        Blocks.ClearPopCondition();
    }

    protected override void Begin()
    {
        hasPopped = Blocks.PopCheck(false);
        if (!hasPopped)
        {
            mustDrop = Board.DropCheck() || Board.IsAbleToCreateBlock() || Blocks.IsDropMoving();
            return;
        }

        if (++Stage.ComboCount >= FirstComboChime)
            Sfx.ComboMatch.Play();
        Blocks.Pop();
    }

    protected override void Step()
    {
        CreateEarnedItems();
        if (!Board.IsBombing())
            ChangeTo(NextState());
    }

    private LogicState NextState()
    {
        if (mustDrop)
            return new DropLogic();
        if (hasPopped || AnimationManager.RainbowCount != 0 || AnimationManager.AnimCount != 0)
            return new ItemCreateLogic();
        if (Board.DropCheck() || Board.IsAbleToCreateBlock())
            return new DropLogic();
        if (!Board.CheckEndBigAnim() || AnimationManager.AutoTargetBombCount != 0)
            return new DropLogic();

        bool settled = !Blocks.IsDropMoving() && Blocks.IsMovingEnd() && !Blocks.HasMatch();
        return settled ? new ObstacleLogic() : new PopLogic();
    }
}
