/*
 * Draws the weekly bonus, the roulette, the star chest and a few single popups. The helpers set up
 * what a reward depends on and bring the game to its first view; the shots carry on from there by
 * clicking named buttons and letting time run between the clicks.
 */
namespace Orbvale.Tools.Shots;

public sealed class RewardShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("Popup_WeeklyBonus", game => Weekly(game, day: 0).Run(0.7f)),
        new("Popup_WeeklyBonus_Booster", game => Weekly(game, day: 3).Run(2.7f)),
        new("Popup_WeeklyBonus_LastDay", game => Weekly(game, day: 6).Run(2.9f)),
        new("Popup_Roulette", game => Roulette(game)),
        new("Popup_Roulette_Prize", game => Roulette(game).Click("Roulette_Spin").Run(4.4f)),
        new("Popup_Roulette_Again", game => Roulette(game).Click("Roulette_Spin").Run(4.4f).Click("Reward_Claim").Run(2)),
        new("Popup_StarChestOpen", game => Chest(game)),
        new("Popup_StarChestOpen_Prizes", game => Chest(game).Click("Chest_Open").Run(2)),
        new("Popup_StarChestOpen_OneMore", game => Chest(game).Click("Chest_Open").Run(2).Click("Reward_Claim").Run(2)),
        new("StarChestView", game =>
        {
            game.Open().Host.Open(StarChestScript.Template);
            game.Step().Click("Chest_Open").Run(2.4f);
        }),
        Shot.Popup("Popup_DailyBonus", host => host.OnClickDailyBonus()),
        Shot.Popup("Popup_RewardItem", host => host.Open(RewardItemPop.Template)),
        Shot.Popup("Popup_MoreGame", host => host.Open(PopupList.Instance.Popup_MoreGame)),
    ];

    /// <summary>
    /// Counts days from zero, so 6 is the seventh and last. It returns without running the clock,
    /// and each shot picks its own delay.
    /// </summary>
    private static HeadlessGame Weekly(HeadlessGame game, int day)
    {
        game.Player.WeeklyXDay = day;
        game.Open(SceneNames.Main).Host.CallWeeklyBonus();
        return game;
    }

    /// <summary>
    /// Ends one second after the click; with the later waits of 4.4 and 2, Popup_Roulette_Again is
    /// drawn about 7.4 seconds after it.
    /// </summary>
    private static HeadlessGame Roulette(HeadlessGame game) => game.Open(SceneNames.Main).Step().Click("Roulette_Button").Run(1);

    /// <summary>
    /// Stages 1 to 22 get 3 each, 66 in all, before the lobby opens and its chest is clicked.
    /// </summary>
    private static HeadlessGame Chest(HeadlessGame game)
    {
        game.Player.PresentLevel = 22;
        for (int stage = 1; stage <= game.Player.PresentLevel; stage++)
            game.Player.SetLevelStartCount(stage, 3);
        return game.Open(SceneNames.Main).Step().Click("StarChest").Run(1);
    }
}
