namespace Orbvale.Game;

// The player's boosters on the board. They cost no move and are followed by no obstacle turn.
public sealed partial class TileManager
{
    private Routine? boosterRoutine;

    /// <summary>From the click until the booster has handed the board to the cascade.</summary>
    public bool IsBoosterRunning => boosterRoutine is { IsRunning: true };

    /// <summary>Uses the selected booster on the block, if it is the player's move and the booster works on that block.</summary>
    public void ClickBlock(GameBlock block)
    {
        var booster = StageManager.Instance.SelectItem;
        if (!BoosterRules.WorksOn(booster, block) || LogicManager.GetInstance is { IsPlayersMove: false })
            return;

        PlayerData.GetInstance?.Spend(booster);
        StageManager.Instance.SetUI();
        AnimationManager.AnimCount++;
        BoosterRules.ShowEffect(booster, block);
        boosterRoutine = StartRoutine(RunBooster(booster, block));
    }

    private IEnumerator<Wait> RunBooster(EUseItem booster, GameBlock block)
    {
        Sfx.CashBlockSelect.Play();
        StageManager.Instance.CancelItem();
        StageManager.Instance.CloseItemPopup();
        yield return AnimationManager.UntilIdle;

        if (block.Tile is not { } tile)
            yield break;

        BoosterRules.Strike(booster, block, tile);
        yield return AnimationManager.UntilIdle;

        if (booster == EUseItem.BOMB)
            block.Tile?.BombPop();
        yield return Wait.Until(() => AnimationManager.RainbowCount == 0);
        yield return Wait.Until(() => !IsBombing());

        LogicManager.Instance.ChangeLogicState(new DropLogic());
    }
}
