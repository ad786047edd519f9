/*
 * Plays the booster buttons of a stage through simulated clicks and checks stock, gold, moves and
 * selection afterwards. The fixture starts one board per test, and its Game drives the same
 * StageManager singleton that the assertions read. Purchases go through BuyItemPopup and uses
 * through UseItemPopup; the last two tests cover start items won from adverts. Time advances only
 * through Run, WaitFor or Settle, so each check depends on the wait before it.
 */
namespace Orbvale.Game.Tests;

public sealed class BoosterShelfTests
{
    /// <summary>
    /// Moving the red at column 2, row 1 up completes three reds in row 0, which gives the last
    /// selection test a valid swap.
    /// </summary>
    private readonly TextBoard board = new TextBoard("""
        r r . . . .
        . . r . . .
        . . . . . .
        . . . . . .
        . . . . . .
        """).Start();

    private static StageManager Stage => StageManager.Instance;

    private HeadlessGame Game => board.Game;

    [Theory]
    [InlineData(EUseItem.HAMMER)]
    [InlineData(EUseItem.CROSS)]
    [InlineData(EUseItem.BOMB)]
    [InlineData(EUseItem.COLOR)]
    public void A_booster_is_bought_and_used_without_spending_a_move(EUseItem item)
    {
        // A player starts with three of the item, so this empties the stock and makes the button
        // open the shop instead of a selection.
        Game.Player.Spend(item, 3);
        Game.Player.Gold = BoosterOffer.All[(int)item - 1].Price;
        Game.Click($"{item}").WaitFor<BuyItemPopup>();
        Assert.Equal(EUseItem.NONE, Stage.SelectItem);

        var buy = Node.Find("Buy")!;
        // With twice the price in hand a second purchase would be affordable, so one price left
        // over proves that the double click paid once.
        Game.Player.Gold *= 2;
        Game.Click(buy).Click(buy).Run(0.5f);
        Assert.Equal((BoosterOffer.All[(int)item - 1].Price, 4), (Game.Player.Gold, Game.Player.GetCount(item)));

        Game.Click($"{item}").WaitFor<UseItemPopup>();
        // Pause is pressed while the booster is still playing, and no popup may open.
        Game.ClickAt(board[2, 1].GetWorldPosition()).Run(0.2f).Click("icons/pause");
        Assert.Empty(Game.Host.Node.Children);

        board.Settle();
        Assert.Equal((3, 20, EUseItem.NONE), (Game.Player.GetCount(item), Stage.PreMoveCount, Stage.SelectItem));
        Assert.True(Stage.PreScore > 0);
        Assert.False(Game.Host.IsItemAnimation);
    }

    [Fact]
    public void One_gold_short_buys_nothing_and_keeps_the_offer_open()
    {
        (Game.Player.ItemHammer, Game.Player.Gold) = (0, BoosterOffer.All[0].Price - 1);
        var offer = Game.Click("HAMMER").WaitFor<BuyItemPopup>();
        Game.Click("Buy").Run(0.5f);

        Assert.Equal((0, BoosterOffer.All[0].Price - 1, false), (Game.Player.ItemHammer, Game.Player.Gold, offer.IsClosing));
    }

    [Fact]
    public void A_selection_is_changed_or_put_back_without_cost()
    {
        Game.Click("HAMMER").Click("BOMB").Run(0.5f);
        Assert.Equal(EUseItem.BOMB, Stage.SelectItem);
        Assert.Single(Game.Host.Node.Children);

        Action[] waysBack = [() => Game.Click("BOMB"), () => Game.Press(KeyCode.Escape), () => Game.Click("ui/close")];
        foreach (var putBack in waysBack)
        {
            putBack();
            Game.Run(0.6f);
            Assert.Equal(EUseItem.NONE, Stage.SelectItem);
            Assert.Empty(Game.Host.Node.Children);
            Game.Click("BOMB").Run(0.5f);
        }

        // The last pass of the loop selected the bomb again. This click puts it back, so the swap
        // is an ordinary one and costs one move, 20 to 19.
        Game.Click("BOMB");
        board.Play(2, 1, EDirection.UP);
        Assert.Equal((3, 3, 19), (Game.Player.ItemHammer, Game.Player.ItemBomb, Stage.PreMoveCount));
    }

    [Fact]
    public void The_second_rewarded_item_of_a_stage_is_granted_like_the_first()
    {
        int granted = 0;
        foreach (var offer in new Action[] { Stage.ShowReward_PlayAdButton, Stage.ShowFiveCountPopup })
        {
            offer();
            Game.Run(3).Click("RewardAds_PLAY_ITEM").Run(HouseAdNetwork.RewardedSeconds + 3);
            Assert.Equal(++granted, BlockManager.StartItems.Sum(id => BlockManager.Instance.GetBlocksToUseID(id).Count));
        }
    }

    [Fact]
    public void A_rewarded_item_whose_block_has_gone_lands_on_another()
    {
        var blocks = BlockManager.Instance;
        var item = RewardAdsGetItem.Template.Instantiate().Require<RewardAdsGetItem>();
        var target = blocks.GetRandomNormalBlockOrNull()!;
        item.SetProperty(target, EID.COLOR_BOMB);
        item.StartAnim(target.Renderer.Sprite!, default, target.Node.WorldPosition, 0.5f);
        // The target disappears while the item is still in flight, so the landing has to find
        // another block.
        target.Clear();
        Game.Run(2);
        Assert.Single(blocks.GetBlocksToUseID(EID.COLOR_BOMB));
    }
}
