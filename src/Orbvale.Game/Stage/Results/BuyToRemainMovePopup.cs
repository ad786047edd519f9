/*
 * Offers a player without moves a way to go on, for gold or, on the first offer, for an advert.
 * WhatCountToContinue builds the panel and has to run before the popup opens, since it alone sets
 * the terms and the gold counter. The price button and isrewardContinue merely record how the
 * player continues; OnClose reads that record and resumes or fails the stage.
 */
namespace Orbvale.Game;

/// <summary>Sells more moves when they have run out. Declining it loses the stage.</summary>
public sealed class BuyToRemainMovePopup : StandardPopup
{
    public static readonly Template Template = new("Popup_BuyToRemainMove", node => node.Add<BuyToRemainMovePopup>());

    private UserGold Gold = null!;
    private ContinueTerms terms = null!;
    /// <summary>
    /// Rewritten by each press of the price button, and read when the popup closes.
    /// </summary>
    private bool _isBuyMove;

    /// <summary>Set when an advert has paid for the continue.</summary>
    public bool isrewardContinue { get; set; }

    /// <summary>Builds the offer for a player who has already continued that often.</summary>
    public void WhatCountToContinue(int Count)
    {
        terms = ContinueTerms.After(Count);
        var panel = this.Panel("Continue_Title", 660, 860);
        panel.Y = -30;
        Gold = UserGold.Create(panel, new Vector2(-200, 535));
        Gold.Node.RoundButton("icons/plus", Tone.Green, 100, 0, 58, Host.OnClickShopPlayButton);

        panel.GoalRow(StageManager.Instance.GetMissions(), 0, 275);
        BuildGifts(panel.Group("Gifts", 0, 75));
        panel.Text("", TextStyles.Body, 0, -112, 550, 90).SetTerm("Continue_Text", MovePlusPopup.ContinueMoves);

        // The first offer has two buttons, so the price moves up to -225 to leave room for the
        // advert at -332; later it stands alone at -270.
        bool isFirstOffer = Count == 0;
        panel.PriceButton("Continue", Tone.Green, 0, isFirstOffer ? -225 : -270, 400, 108, OnClickContinueStage, "items/coin")
            .Caption().Text = terms.Price.ToString();
        if (isFirstOffer)
            RewardAdsButton.Create(panel, ERewardType.CONTINUE, 0, -332, 400, 88, "Continue_Free");
    }

    protected override void OnOpen()
    {
        Host.GoldAdd(Gold);
        // In auto mode nobody answers the offer, so the failure is logged and the next try starts
        // at once.
        if (!EditorAutoModeControll._isAutoMode)
            return;

        FirebaseManager.Instance.LogStageFail();
        EditorAutoModeControll.PlayNextTry(Host);
    }

    protected override void OnClose()
    {
        Host.GoldRemove(Gold);
        // A purchase counts before an advert; closing with neither is the refusal that fails the
        // stage.
        if (_isBuyMove)
            StageManager.Instance.ContinueStage();
        else if (isrewardContinue)
            StageManager.Instance.rewardContinue();
        else
            Host.OnMissionFail();
    }

    private void OnClickContinueStage()
    {
        // Gold equal to the price is enough. With less, the popup stays open behind the shop, and
        // a later press compares again.
        _isBuyMove = PlayerData.Instance.Gold >= terms.Price;
        if (_isBuyMove)
            OffPopupSetting();
        else
            Host.OnClickShopPlayButton();
    }

    private void BuildGifts(Node row)
    {
        const float Pitch = 185;
        // Centres the moves picture together with the gifts: two gifts give -185, 0 and 185, and
        // none leaves the moves at 0. The loop below adds the pitch before it places each gift.
        float x = -Pitch * terms.Gifts.Count / 2;
        row.Rays(x, 0, 340);
        row.Picture("items/moves_plus", x, 10, 180)
            .Node.Text($"+{MovePlusPopup.ContinueMoves}", TextStyles.Gold(56), 0, -112, 120, 70);
        foreach (var gift in terms.Gifts)
            row.Picture(null, x += Pitch, 0, 140).Sprite = SpriteContainer.GetSpriteOrNull(gift, EColor.BLUE, 1);
    }
}
