/*
 * Fills the canvases it is handed with the game's own adverts, in three forms: banner,
 * interstitial and rewarded. Each form takes the next card from one shared rotation; the two
 * full-screen ones build on the same Postcard and add their own controls. Closing is left to the
 * caller, whose callback is wired to the buttons.
 */
namespace Orbvale.Game;

/// <summary>The game's own adverts: postcards from the reef, each with a hint.</summary>
public sealed class HouseAdLook : IHouseAdLook
{
    private static readonly (string Scenery, string Picture, string Term)[] Cards =
    [
        ("scenery/loading_0", "items/wheel_icon", "Ad_Roulette"),
        ("scenery/loading_3", "items/chest_open", "Ad_Chest"),
        ("scenery/loading_6", "items/calendar", "Weekly_Text"),
        ("scenery/loading_8", "items/bank_full", "Ad_Bank"),
    ];

    private int shown;

    public void DressBanner(Node canvas, BannerKind kind)
    {
        // A banner has no scenery, but it still uses up a turn of the rotation, so the next
        // postcard shows the card after this one.
        var (_, picture, term) = NextCard();
        if (kind == BannerKind.TopStrip)
        {
            canvas.SortingOrder = Layers.Popups - 1;
            var strip = canvas.Picture("ui/pill", 0, 633, 700, 60).Node;
            strip.Picture(picture, -306, 0, 58);
            strip.Term(term, TextStyles.Light(23), 0, 0, 530, 50);
            strip.Term("Ad_Mark", TextStyles.Gold(20), 302, 0, 72, 40);
            return;
        }

        canvas.SortingOrder = Layers.Flights;
        var card = canvas.Picture("ui/card", 0, -545, 560, 220).Node;
        card.Add<Blocker>();
        card.Picture(picture, -175, 5, 160);
        card.Term(term, TextStyles.Dark(28), 85, -5, 330, 140);
        card.Term("Ad_Mark", TextStyles.Gold(20), 220, 80, 80, 34);
    }

    public void DressInterstitial(Node canvas, Action close)
    {
        Postcard(canvas).Term("Guide_Tap", TextStyles.Light(32), 0, -590, 660, 60);
        // At 10,000 units a side this button covers the whole canvas, so a tap anywhere closes the
        // advert, as the hint on the card says.
        canvas.BlankButton("Ad", 0, 0, 1e4f, 1e4f, close);
        canvas.PictureButton("ui/close", 315, 605, 84, close);
    }

    public void DressRewarded(Node canvas, float seconds, Action close)
    {
        var card = Postcard(canvas);
        var bar = card.Gauge(0, -550, 560);
        var countdown = card.Text("", TextStyles.Light(32), 0, -600, 660, 56);
        var clip = new Clip(seconds).Track(share => bar.FillAmount = share, (0, 0), (seconds, 1, Ease.Linear));
        // Fractions of a second are cut off. With 5 seconds the events at 0 to 4 show 5, 4, 3, 2
        // and 1, and the bar is full at 5.
        foreach (int second in Enumerable.Range(0, (int)seconds))
            clip.Event(second, () => countdown.SetTerm("Ad_RewardIn", (int)seconds - second));
        bar.Node.Play(clip);
        canvas.PictureButton("ui/close", 315, 605, 84, close);
    }

    /// <summary>
    /// The index is taken before the increment, so the four cards come as 0, 1, 2, 3 and then 0
    /// again.
    /// </summary>
    private (string Scenery, string Picture, string Term) NextCard() => Cards[shown++ % Cards.Length];

    private Node Postcard(Node canvas)
    {
        var (scenery, picture, term) = NextCard();
        var card = canvas.Group("Postcard");
        card.Scenery(scenery);
        card.Picture("ui/pill", -285, 605, 130, 56).Node.Term("Ad_Mark", TextStyles.Gold(26), 0, 0, 100, 44);
        BISpriteChanger.Create(card, 0, 460, 440);
        var note = card.Picture("ui/card", 0, -400, 670, 210).Node;
        var prize = note.Picture(picture, -225, 8, 170).Node;
        prize.Play(Motion.Pulse(prize));
        note.Term(term, TextStyles.Dark(34), 90, 5, 430, 160);
        // The fade covers the card and not the close buttons, which the callers put on the canvas
        // itself.
        card.Play(new Clip(0.15f).Alpha(card, (0, 0), (0.15f, 1)));
        return card;
    }
}
