namespace Orbvale.Game;

/// <summary>Opens the clear ceremony, and rests until the ceremony hands play back.</summary>
public sealed class VictoryLogic() : LogicState("VICTORY_BOMB")
{
    public override void Enter()
    {
        Blocks.IsSwapAble = false;
        Stage.VictoryLogicShow = true;
        Blocks.DestroyInvisibleBox();
        Stage.ShowVictoryPopup();
    }

    public override void Update() { }
}
