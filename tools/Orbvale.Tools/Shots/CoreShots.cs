namespace Orbvale.Tools.Shots;

public sealed class CoreShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.Popup("Popup_TextLog", host => host.CallTextLog(TextLogKind.NotConnectNetwork)),
        Shot.Popup("GetCoin", host => host.GetCoin(200), seconds: 0.9f),
        Shot.Popup("Popup_LoadingTutorial", host => host.CallLoadingTutorialPop(HeadlessGame.BareScene, 3), seconds: 0.45f),
    ];
}
