/*
 * Checks the player's saved values against an in-memory store: resistance to edits, atomic
 * changes, count limits, the cloud copy and calendar days. The storage tests restart the game by
 * calling Start again, mostly on a reopened store, so what they read must have come through
 * storage and not from a live object. Each restart builds a new World, which the player data then
 * works with.
 */
using System.Security.Cryptography;
using System.Text;
using Microsoft.Extensions.Time.Testing;

namespace Orbvale.Game.Tests;

public class PlayerDataTests
{
    private readonly MemoryPreferences store = new();

    [Fact]
    public void A_value_edited_by_hand_reads_as_its_default()
    {
        var player = Start(store);
        (player.Gold, player.ItemHammer, player.ItemCross, player.ItemBomb, player.IsPlayBGM) = (-5, 9, 9, 9, false);
        player.SavingCoin = 15000;

        var words = GameSettings.Current.Integrity;
        // The check is the lower-case MD5 of type, private word, a word picked by the stored key
        // index, and the value. Changing the value or the index alone therefore breaks the match.
        string tagged = $"int_{words.PrivateWord}_{words.Words[store.GetInt("Gold_used_key")]}_-5";
        Assert.Equal(Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(tagged))),
            store.GetStringOrNull("Gold_encryption_check"));

        // Each edit breaks a different part of a record: the value, the key index and the check
        // text. ItemBomb stays untouched as the control.
        store.Group(() =>
        {
            store.SetInt("Gold", 99999);
            store.SetInt("ItemHammer_used_key", 5);
            store.SetString("ItemCross_encryption_check", "");
        });
        player = Start(store.Reopen());

        // The edited records fall back to 0, 3 and 3, while the bombs keep their 9. SavingCoin was
        // set to 15000 and reads 12000, its upper limit.
        Assert.Equal((0, 3, 3, 9, 12000), (player.Gold, player.ItemHammer, player.ItemCross, player.ItemBomb, player.SavingCoin));
        Assert.Equal((false, true), (player.IsPlayBGM, player.IsPlaySFX));
    }

    [Fact]
    public void A_kill_at_any_moment_leaves_each_change_whole_or_undone()
    {
        var player = Start(store);
        List<MemoryPreferences> kills = [];
        // Reopening the store at each commit keeps what a kill at that moment would leave on disk.
        store.Committed += () => kills.Add(store.Reopen());

        player.Gold = 1000;
        Assert.True(player.TrySpend(EUseItem.NONE, 700, () => player.Grant(EUseItem.BOMB, 2)));
        Assert.False(player.TrySpend(EUseItem.NONE, 700, () => player.Grant(EUseItem.BOMB, 2)));
        // The reward throws after a price of 100 was asked, so the gold must stay at 300 and no
        // commit may be seen.
        Assert.Throws<IOException>(() => player.TrySpend(EUseItem.NONE, 100, () => throw new IOException()));
        Assert.Equal(300, player.Gold);
        player.DailyStamp = new DayStamp(2031, 5, 6);
        player.SetLevelStartCount(2, 3);
        player.SetCloudData(new SaveDataClass { _gold = 7, _itemBomb = 8, _levelStarCount = [1, 1] });

        var day = new DayStamp(2031, 5, 6);
        // Five commits are expected, one for each successful change. The purchase shows 1000 - 700
        // = 300 gold together with 3 + 2 = 5 bombs, never one without the other.
        Assert.Equal(
            [(1000, 3, DayStamp.Never, 0), (300, 5, DayStamp.Never, 0), (300, 5, day, 0), (300, 5, day, 3),
                (7, 8, DayStamp.Never, 2)],
            kills.Select(Start).Select(next => (next.Gold, next.ItemBomb, next.DailyStamp, next.GetTotalStarCount())));
    }

    [Fact]
    public void Counts_stay_between_zero_and_the_largest_number_and_stars_only_rise()
    {
        var player = Start(store);
        player.Spend(EUseItem.COLOR, 4);
        player.Grant(EUseItem.HAMMER, int.MaxValue);
        for (int stage = 1; stage <= 11; stage++)
        {
            foreach (int stars in new[] { 2, 3, 1 })
                player.SetLevelStartCount(stage, stars);
        }

        player.StarBoxOpenCount = 1;

        // Eleven stages keep their best 3 stars, 33 in all, and one opened box uses 30 of them.
        // Adding int.MaxValue to the hammers stops at the limit instead of wrapping round.
        Assert.Equal((0, int.MaxValue, 3), (player.ItemColor, player.ItemHammer, player.UnspentStars));
    }

    [Fact]
    public void The_cloud_carries_all_but_the_devices_own_values()
    {
        var save = new SaveDataClass { _levelStarCount = [3, 2, 0, 1] };
        // Reflection gives each int field its own number from 2 up, so a field that is dropped or
        // swapped shows in the JSON, even one added later.
        foreach (var (index, field) in typeof(SaveDataClass).GetFields().Where(field => field.FieldType == typeof(int)).Index())
            field.SetValue(save, index + 2);

        var player = Start(store);
        player.IsGpgsLogin = true;
        player.SetCloudData(SaveDataClass.FromJsonOrNull(save.ToJson())!);
        player = Start(store.Reopen());

        // Stage 3 has no record after the restart, and stage 4 must still be sent.
        (save._isPush, save._isGpgsLogin, save._StarCount) = (1, 0, 0);
        Assert.Equal(save.ToJson(), player.ToJsonData());
        Assert.True(player.IsGpgsLogin);
        Assert.All(["", "{", "null", "[]", "{\"gold\":1}", "{\"_levelStarCount\":null}"],
            text => Assert.Null(SaveDataClass.FromJsonOrNull(text)));
    }

    [Theory]
    [InlineData(2031, 3, 1, 0, false)]
    [InlineData(2031, 2, 28, 1, true)]
    [InlineData(2031, 3, 2, -1, false)]
    [InlineData(0, 0, 0, null, true)]
    [InlineData(2032, 2, 30, null, true)]
    [InlineData(10000, 13, 1, null, true)]
    public void Days_are_calendar_days_and_no_date_is_never(int year, int month, int day, int? daysAgo, bool isNewDay)
    {
        // Five past midnight on 1 March: 28 February already counts as one day ago, though only
        // minutes have passed.
        var clock = new FakeTimeProvider(new DateTimeOffset(2031, 3, 1, 0, 5, 0, TimeSpan.Zero));
        _ = new World(new WorldOptions(Assets.Shipped) { Clock = clock });
        var stamp = new DayStamp(year, month, day);

        Assert.Equal((daysAgo, isNewDay), (stamp.DaysAgo, stamp.IsNewDay));
    }

    private static PlayerData Start(MemoryPreferences preferences)
    {
        new World(new WorldOptions(Assets.Shipped)).Provide<IPreferences>(preferences);
        var player = new Node("Player").Add<PlayerData>();
        player.LoadData();
        return player;
    }
}
