/*
 * Plays the shop through a headless game: clicks open the shop and buy, a pretend store answers,
 * and the checks read the player's gold, boosters and ad removal. Most tests go through OpenShop
 * and Buy, which reports what a purchase changed. The game writes to a preferences store that a
 * second game can reopen, which is how the tests see what outlives a run. Several tests stop a
 * purchase between payment and grant, then start again to show that it is delivered once and not
 * twice. The rest cover the coin bank, the limited offer, the themes and restoring.
 */
using Microsoft.Extensions.Logging.Abstractions;

namespace Orbvale.Game.Tests;

public sealed class ShopTests
{
    /// <summary>
    /// Shared by the running game and by Saved, so a value reaches Saved through what the game has
    /// stored, not through its live objects.
    /// </summary>
    private readonly MemoryPreferences preferences = new();
    private readonly HeadlessGame game;

    public ShopTests() => game = new HeadlessGame(preferences: preferences);

    /// <summary>
    /// The cast gives the tests the switches for latency and failure, which the game's own code
    /// does not see through IStore.
    /// </summary>
    private PretendStore Store => (PretendStore)game.World.Get<IStore>();

    /// <summary>What the next run of the game would find.</summary>
    private PlayerData Saved => new HeadlessGame(preferences: preferences.Reopen()).Player;

    [Fact]
    public void Every_gold_pack_and_package_grants_what_its_row_lists()
    {
        // The expected amounts are read from the row on screen, so the test fails when the label
        // and the grant disagree, whichever of them is wrong.
        OpenShop().Click("Shop_ViewMore");
        foreach (var package in Catalogue.Packages)
        {
            // The parent of the buy button is the whole row. Its labels lose a leading x, so "x2"
            // counts as 2, and texts that are no plain integer, such as a title, drop out.
            var row = Node.Find($"Buy_{package.Suffix}")!.Parent!;
            var listed = row.SelfAndDescendants().Select(node => node.Get<Label>()?.Text.TrimStart('x'))
                .Where(text => int.TryParse(text, out _)).Select(text => int.Parse(text!));
            // Both sides are sorted because the labels follow the layout of the row while Buy
            // follows the order of EUseItem.
            Assert.Equal(listed.Order(), Buy(package.Suffix).Order());
            // Turns the list on by one notch, so that the next row can be reached by the pointer.
            game.Wheel(Vector2.Zero, -1).Run(1);
        }

        game.Click("Shop_Coins");
        // Gold comes first in what Buy returns. The four zeros prove that a gold pack brings no
        // boosters along.
        foreach (int gold in new[] { 425000, 142000, 61000, 27500, 11100, 2000 })
            Assert.Equal([gold, 0, 0, 0, 0], Buy($"{gold}coin"));
        int total = game.Player.Gold;
        // The counters on screen hold their own copy of the amount, so they are compared with the
        // player's gold as well as with the stored value.
        Assert.All(Node.FindAll<UserGold>(), counter => Assert.Equal(total, counter.MyGold));
        Assert.Equal(total, Saved.Gold);
    }

    [Fact]
    public void A_purchase_that_is_cancelled_or_fails_grants_nothing()
    {
        // Three ways to end without goods: the cancel button, the back key, and a store that
        // fails. Each must log one failure, hence the count of 3 below.
        OpenShop().Click("Buy_package01").Run(1).Click("Cancel").Run(1);
        game.Click("Buy_package01").Run(1).Press(KeyCode.Escape).Run(1);
        game.Click("Buy_package01").Run(1);
        // Set only now, with the store's dialog already up, so that it is the confirmation that
        // fails and not the opening.
        Store.IsFailing = true;
        game.Click("Store_Confirm").Run(10);

        Assert.Equal(0, game.Player.Gold);
        Assert.Equal(3, game.Logged.Messages.Count(message => message.StartsWith("OnPurchaseFailed")));
    }

    [Fact]
    public void A_purchase_that_could_not_be_granted_is_delivered_once_by_the_next_run()
    {
        game.Open();
        Purchaser.Instance.BuyProductID(Catalogue.Packages[0].AndroidId);
        // With the player's data gone before the confirmation, the paid purchase finds nobody to
        // receive it and has to stay owed.
        PlayerData.Instance.RemoveFromNode();
        game.Run(1).Click("Store_Confirm").Run(1);

        var disk = preferences;
        for (int run = 0; run < 2; run++)
        {
            // Each run reopens what the run before it left. The first delivers 3000, and the
            // second would show 6000 if the debt had not been cleared.
            disk = disk.Reopen();
            Assert.Equal(3000, new HeadlessGame(preferences: disk).Open().Run(6).Player.Gold);
        }
    }

    [Theory]
    [InlineData("killed in the frame of the confirmation", false)]
    [InlineData("double-clicked, and killed while the game goes on", true)]
    public void A_confirmed_purchase_is_delivered_exactly_once_whenever_the_game_is_killed(string _, bool doubleClick)
    {
        // A real database on disk is used here, because the test is about what has reached storage
        // when a run ends abruptly.
        var folder = Directory.CreateTempSubdirectory("orbvale-");
        try
        {
            var killed = new HeadlessGame(preferences: SqlitePreferences.Open(folder.FullName, NullLogger.Instance)).Open();
            killed.Host.OnClickShopMainButton(beforeLimited: true);
            killed.Run(1);
            if (doubleClick)
                DoubleClick(killed, "Buy_package01");
            else
                killed.Click("Buy_package01");
            // Without the double click this is the last input the game gets. It is abandoned as it
            // stands, with no orderly shutdown, and the next game opens the same folder.
            killed.Run(0.5f).Click("Store_Confirm");
            if (doubleClick)
            {
                killed.Run(1);
                // No dialog may be left over from the second click. Two purchases would also show
                // as 6000 gold in the next check.
                Assert.Null(killed.World.Foreground);
                Assert.Equal(3000, killed.Player.Gold);
            }

            // The first start may still have to deliver the purchase, while the second must find
            // nothing left to deliver.
            for (int run = 0; run < 2; run++)
            {
                var next = new HeadlessGame(preferences: SqlitePreferences.Open(folder.FullName, NullLogger.Instance));
                Assert.Equal(3000, next.Open().Run(1).Player.Gold);
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void No_commit_leaves_a_purchase_owed_with_its_grant_already_stored()
    {
        OpenShop();
        // Puts all counts and the ad removal into one string, so that a change in any of them
        // makes two snapshots differ.
        string Holdings() => $"{string.Join(' ', Enum.GetValues<EUseItem>().Select(game.Player.GetCount))} {game.Player.IsAdsFree}";
        string? paid = null;
        // Remembers the holdings at the moment of payment. As long as they equal this snapshot,
        // nothing of the purchase has been granted.
        Store.Confirmed += _ => paid = Holdings();

        // What a kill just after each commit would leave: every purchase that the next start would deliver, and whether
        // nothing of it has been granted yet.
        List<(string, bool)> owed = [];
        // Runs at each commit and looks at the stored state for products still owed. A true beside
        // the name means that the grant had not begun, so delivering it again after a kill would
        // not double it.
        preferences.Committed += () => owed.AddRange(Catalogue.All
            .Where(product => PretendStore.IsOwedIn(preferences, product.AndroidId))
            .Select(product => (product.Suffix, Holdings() == paid)));

        foreach (string product in (string[])["package01", "package02", "noad"])
            Buy(product);

        // One entry for each product: a single commit stored the debt before the grant, and no
        // later commit showed it again. A false, or a second entry, would mean a kill at that
        // point could grant twice.
        Assert.Equal([("package01", true), ("package02", true), ("noad", true)], owed);
        var saved = Saved;
        // The two packages bring 3000 and 8000 gold, together 11000.
        Assert.Equal((11000, true), (saved.Gold, saved.IsAdsFree));
    }

    [Fact]
    public void While_a_purchase_is_under_way_another_is_refused_and_grants_nothing()
    {
        OpenShop();
        // The store takes a second to answer, so the second click arrives while the first purchase
        // has no dialog yet.
        Store.Latency = 1;
        game.Click("Buy_package01").Click("Buy_package02");
        // Goes to the store directly, past Purchaser, to show that the store refuses too. The
        // click on package02 is refused earlier, by BuyProductID, hence the two different messages
        // below.
        Store.Purchase(Store.Find(Catalogue.GoldPacks[0].AndroidId)!);
        game.Run(1.5f).Click("Store_Confirm").Run(2);

        Assert.Null(game.World.Foreground);
        Assert.Equal(3000, game.Player.Gold);
        Assert.Single(game.Logged.Messages, message => message.StartsWith("BuyProductID FAIL"));
        Assert.Single(game.Logged.Messages, message => message.EndsWith("PurchaseFailureReason: ExistingPurchasePending"));

        // The popup with the coins has to be gone before the next button is clicked. The purchase
        // after it proves that the refusal was not permanent.
        game.RunUntil(() => Node.Find<GetCoinPopup>() == null);
        game.Click("Buy_package02").Run(1.5f).Click("Store_Confirm").Run(2);
        Assert.Equal(3000 + 8000, game.Player.Gold);
    }

    [Fact]
    public void A_store_that_was_offline_at_the_start_opens_when_the_network_is_back()
    {
        // Must be set before the game opens, since the first attempt to reach the store is what
        // should fail.
        game.Device.IsNetworkReachable = false;
        OpenShop().Click("Buy_package01").Run(7);
        Assert.Null(game.World.Foreground);

        game.Device.IsNetworkReachable = true;
        // Leaves time for the store to be reached again without a restart of the game.
        game.Run(5);
        OpenShop();
        Assert.Equal([3000, 2, 2, 2, 2], Buy("package01"));
    }

    /// <summary>
    /// The rows sit on the limits: 7999 is one coin short of the sale, 8000 is the first amount
    /// sold, and 12000 is the full bank.
    /// </summary>
    [Theory]
    [InlineData(7999, "SavingBox_Empty", false)]
    [InlineData(8000, "SavingBox_Least", true)]
    [InlineData(12000, "SavingBox_Full", true)]
    public void The_coin_bank_is_sold_from_8000_on_and_emptied_by_it(int balance, string term, bool forSale)
    {
        game.Player.SavingCoin = balance;
        game.Open(SceneNames.Main).Run(1).Click("SavingBox_Title").WaitFor<SavingPopup>();
        Assert.Contains(Texts.Get(term), game.ShownTexts());
        if (forSale)
            Buy("coinbank");

        // Holds in both cases: below 8000 there was no button, and after a sale it has gone.
        Assert.Null(Node.Find("Buy_coinbank"));
        var saved = Saved;
        // A sale moves the whole balance to the gold and leaves zero in the bank. Without one,
        // nothing moves.
        Assert.Equal(forSale ? (balance, 0) : (0, balance), (saved.Gold, saved.SavingCoin));
    }

    /// <summary>
    /// Only stars beyond the earlier result count: going from 0 to 3 adds 180, from 2 to 3 adds 90,
    /// and 1 after 3 adds nothing. In the last row 11950 + 180 = 12130 is cut to 12000.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3, 180)]
    [InlineData(0, 2, 3, 90)]
    [InlineData(500, 3, 1, 500)]
    [InlineData(11950, 0, 3, 12000)]
    public void New_stars_are_deposited_once_and_before_their_coins_fly(int balance, int before, int stars, int expected)
    {
        game.Open().Player.SavingCoin = balance;
        var canvas = game.Host.Node;
        bool ended = false;
        var bank = SavingAnim.Create(canvas, 0, 0, [canvas, canvas, canvas], () => ended = true);
        bank.Deposit(before, stars);
        Assert.Equal(expected, game.Player.SavingCoin);
        // The amount is already booked, yet the label still shows the old balance. The animation
        // brings it up to date later.
        Assert.Contains($"{balance} / 12000", game.Step().ShownTexts());

        bank.StartAnim(before, stars);
        Assert.Contains($"{expected} / 12000", game.RunUntil(() => ended, 2.1f).Step().ShownTexts());
        // Checked again after the animation, which must not make a second deposit.
        Assert.Equal(expected, game.Player.SavingCoin);
    }

    [Fact]
    public void The_limited_offer_counts_down_to_zero_and_is_sold_once()
    {
        // About a second and a half passes before the first reading, so 00:00:30 fits an offer
        // that ends at 15:00.
        game.Clock.Now = game.Clock.Now.Date + new TimeSpan(14, 59, 28);
        game.Open(SceneNames.Main).Run(1).Click("Limited_Button").Run(0.5f);
        Assert.Contains("00:00:30", game.ShownTexts());
        // Forty seconds on, the end is past, and the text stays at zero instead of going negative.
        Assert.Contains("00:00:00", game.Run(40).ShownTexts());

        // The popup was open when the time ran out, and it still sells. Afterwards it is closed
        // and cannot be called up again.
        Assert.Equal([10000, 5, 5, 5, 5], Buy("limitedpackage"));
        Assert.Empty(game.Host.Node.Children);
        Assert.Null(game.Host.CallLimitedShop());
    }

    [Fact]
    public void Between_its_windows_the_limited_offer_shows_only_once_before_the_shop()
    {
        game.Clock.Now = game.Clock.Now.Date.AddHours(16);
        game.Open(SceneNames.Main).Run(1).Host.CallLimitedShop();
        // Outside the windows the call opens no popup, and the lobby has no button for the offer.
        Assert.Empty(game.Step().Host.Node.Children);
        Assert.Null(Node.Find("Limited_Button"));

        // The first way into the shop leads through the offer, and closing it goes on to the shop.
        // The second way goes there directly.
        game.Click("Lobby_Shop").WaitFor<LimitedShopPopup>(1);
        game.Click("ui/close").WaitFor<ShopPopup>(1);
        game.Click("ui/close").Run(1).Click("Lobby_Shop").WaitFor<ShopPopup>(1);
    }

    /// <summary>
    /// Clearing stage 200 opens one more theme, so 199 leaves 6 labels with the stage condition and
    /// 200 leaves 5.
    /// </summary>
    [Theory]
    [InlineData(199, 6)]
    [InlineData(200, 5)]
    public void A_theme_opens_with_every_hundred_stages(int cleared, int locked)
    {
        game.Open().Player.PresentLevel = cleared;
        game.Host.OnBackgroundSprites();
        game.Run(1);
        Assert.Equal(locked, Node.FindAll<Label>().Count(label => label.Term == "Goal_ClearStage"));
        game.Click("Shop_Packages").WaitFor<PackagePopup>(1);
    }

    [Fact]
    public void Restoring_brings_back_the_ad_removal_and_nothing_that_is_used_up()
    {
        Assert.DoesNotContain(OpenShop().ReachableButtons(), button => button.Node.Name == "Shop_Restore");
        game.Device.Platform = PlatformKind.Apple;
        // The shop is opened again because the restore button depends on the platform, which has
        // just changed.
        OpenShop();
        Buy("noad");
        Buy("package01");
        (game.Player.IsAdsFree, game.Player.Gold) = (false, 0);

        // Ad removal and gold were both wiped by hand. The flag returns, while the 3000 gold of
        // the package stays at 0 because it counts as used up.
        game.Click("Shop_Restore").Run(1);
        Assert.Equal((true, 0), (game.Player.IsAdsFree, game.Player.Gold));
    }

    /// <summary>Two clicks on the control that the game takes in one frame, as on a slow frame.</summary>
    private static void DoubleClick(HeadlessGame game, string name)
    {
        // The position is taken once, before either click, and both clicks are queued before a
        // single step. The second therefore lands even if the first has opened something over the
        // control.
        var control = game.Control(name);
        var pixel = game.World.Camera.WorldToScreen(control.LocalToWorld(control.Rect.Center));
        for (int click = 0; click < 2; click++)
        {
            game.World.Input.QueuePointerDown(pixel);
            game.World.Input.QueuePointerUp(pixel);
        }

        game.Step();
    }

    /// <summary>
    /// The second of running lets the shop finish opening before a test clicks in it.
    /// </summary>
    private HeadlessGame OpenShop()
    {
        game.Open().Host.OnClickShopMainButton(beforeLimited: true);
        return game.Run(1);
    }

    /// <summary>Buys a product with the pointer, and answers how much gold and how many of each booster it brought.</summary>
    private int[] Buy(string product)
    {
        // One count for each value of EUseItem, in the order of the enum. Buy returns the
        // difference from before, so tests need not start from empty holdings.
        int[] Owned() => [.. Enum.GetValues<EUseItem>().Select(game.Player.GetCount)];
        int[] before = Owned();
        // The waits give the store's dialog time to open, and the grant time to arrive before the
        // holdings are read again.
        game.Click($"Buy_{product}").Run(0.5f).Click("Store_Confirm").Run(3);
        return [.. Owned().Zip(before, (now, then) => now - then)];
    }
}
