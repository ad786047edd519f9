namespace Orbvale.Game;

/// <summary>Turns the moves that are left into line bombs, then sets off a wave of the items on the board.</summary>
public sealed class BonusBombLogic() : CascadeState("BONUS_BOMB")
{
    protected override void Begin()
    {
        Blocks.IsSwapAble = false;
        Stage.ShowBonusBomb();
    }

    protected override void Step()
    {
        if (!Stage.BonusBombSettingEnd || BlockManager.FireworkCount != 0)
            return;

        Blocks.ShowClearBomb();
        Stage.BonusBombSettingEnd = false;
        Stage.VictoryPopupShow = true;
        ChangeTo(new PopLogic());
    }
}
