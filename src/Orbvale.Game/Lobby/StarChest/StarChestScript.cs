/*
 * Plays a single chest from one press: WhatItem draws gold and a booster, stores them, and then
 * shows them one after the other. The close button appears only when both are out, and EndAnim
 * then removes the whole view.
 */
namespace Orbvale.Game;

/// <summary>A chest that costs no stars, with gold and one booster in it. No screen offers it at present.</summary>
public sealed class StarChestScript : Component
{
    public static readonly Template Template = new("StarChestView", node => node.Add<StarChestScript>().Build());

    // An entry is repeated to make it likelier.
    private static readonly int[] Gold = [50, 50, 50, 100, 100, 200];

    /// <summary>
    /// Of the eight entries HAMMER has three, CROSS and BOMB two apiece, and COLOR one.
    /// </summary>
    private static readonly EUseItem[] ItemList =
    [
        EUseItem.HAMMER, EUseItem.HAMMER, EUseItem.HAMMER, EUseItem.CROSS, EUseItem.CROSS, EUseItem.BOMB, EUseItem.BOMB,
        EUseItem.COLOR,
    ];

    private ChestFigure chest = null!;
    private Node OpenButton = null!;
    private Node CloseButton = null!;

    private void StartAnim()
    {
        // The draw happens on this press, so a button left active could pay out twice.
        OpenButton.SetActive(false);
        StartRoutine(WhatItem());
    }

    private IEnumerator<Wait> WhatItem()
    {
        RewardItem gold = RewardItem.Gold(Rng.Rules.Pick(Gold)), booster = new(Rng.Rules.Pick(ItemList), 1);
        // Committed before the first wait, so that a view which goes away during the animation
        // does not take the prizes with it.
        PlayerData.Instance.Commit(() =>
        {
            gold.Grant();
            booster.Grant();
        });

        chest.Open();
        yield return Wait.Seconds(0.98f);
        chest.Release(gold, new Vector2(-140, 260));
        yield return Wait.Seconds(0.48f);
        chest.Release(booster, new Vector2(140, 260));
        yield return Wait.Seconds(0.4f);
        CloseButton.SetActive(true);
        CloseButton.Bump();
        Sfx.StarBoxClose.Play();
    }

    private void EndAnim()
    {
        // The view may be closed where there is no popup manager, and then there is no gold
        // display to refresh.
        PopupManager.CurrentOrNull?.GoldRefresh();
        Node.Destroy();
    }

    private void Build()
    {
        Node.Dimmer();
        chest = ChestFigure.Create(Node, 0, -80);
        OpenButton = Node.TextButton("Chest_Open", Tone.Green, 0, -400, 380, 116, StartAnim).Node;
        CloseButton = Node.TextButton("Reward_Close", Tone.Blue, 0, -400, 380, 116, EndAnim).Node;
        // It lies exactly over the open button and must stay hidden until the prizes are out.
        CloseButton.SetActive(false);
    }
}
