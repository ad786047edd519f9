namespace Orbvale.Game;

/// <summary>The stage info between two stages. Turning it down leads back to the lobby.</summary>
public sealed class StageInfoPopInGame : StageInfoPop
{
    public static new readonly Template Template = new("Popup_StageInfo_InGame", node => node.Add<StageInfoPopInGame>());

    public override void PressedBackKey()
    {
        AdsManager.GetInstance?.ShowClearStage();
        Host.ReturnToLobby();
        OffPopupSetting();
    }

    protected override void GameStart()
    {
        AdsManager.GetInstance?.ShowClearStage();
        base.GameStart();
    }
}
