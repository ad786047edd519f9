namespace Orbvale.Game;

/// <summary>Builds the stage, and waits for the curtain and the opening pan.</summary>
public sealed class MapSettingLogic() : LogicState("MAPSETTING")
{
    public override void Enter()
    {
        // The last stage may have been left in the middle of a pan or a cascade.
        CameraWork.IsMoving = false;
        ObstacleLogic.ObstacleActive = true;

        Stage.Init();
        Blocks.Init();
        Stage.GameStart();
        Board.GameStart();
        Board.SettingTile();
        Board.RelicException();
        if (Board.IsMultiMap())
            Board.StartMultiCameraWork();
    }

    public override void Update()
    {
        if (Board.IsMultiCameraWorkEnd && AnimationManager.AnimCount == 0)
            ChangeTo(new PopLogic());
    }
}
