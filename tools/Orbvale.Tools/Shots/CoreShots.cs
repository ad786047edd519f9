/*
 * Pictures popups that belong to no single feature, each opened through the popup host and some
 * caught at a set moment.
 */
namespace Orbvale.Tools.Shots;

public sealed class CoreShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.Popup("Popup_TextLog", host => host.CallTextLog(TextLogKind.NotConnectNetwork)),
        Shot.Popup("GetCoin", Grant(200), seconds: 0.9f),
        Shot.Popup("Popup_LoadingTutorial", host => host.CallLoadingTutorialPop(HeadlessGame.BareScene, 3), seconds: 0.45f),
    ];

    /// <summary>As every reward is paid: stored first, then shown.</summary>
    private static Action<PopupManager> Grant(int gold) => host =>
    {
        // A fixed balance comes first, so that the picture does not depend on gold stored before.
        PlayerData.Instance.Gold = 1250;
        PlayerData.Instance.Grant(EUseItem.NONE, gold);
        host.GetCoin(gold);
    };
}
