namespace Orbvale.Game;

/// <summary>A gold counter. It only shows the player's gold, and counts toward it when the host asks.</summary>
public sealed class UserGold(Label UserGoldText) : Component
{
    /// <summary>Where the counter stands at the top of a screen, and where won coins fly to.</summary>
    public static readonly Vector2 HeaderPosition = new(-230, 605);

    private const float Width = 230;
    private const float CountSeconds = 0.8f;

    /// <summary>The value shown, which may lag behind the stored gold.</summary>
    public int MyGold
    {
        get;
        private set
        {
            field = value;
            UserGoldText.Text = value.ToString();
        }
    }

    /// <summary>Makes a counter. One that is made after its scene has started needs <see cref="PopupManager.GoldAdd"/>.</summary>
    public static UserGold Create(Node parent, Vector2 position)
    {
        var text = parent.Counter("items/coin", position.X, position.Y, Width);
        return text.Node.Parent!.Add(new UserGold(text));
    }

    public void Goldsynchronization()
    {
        if (!Node.ActiveSelf)
            return;

        StopAllRoutines();
        StartRoutine(ProductionEvent(CountSeconds));
    }

    public void GoldFixed() => MyGold = PlayerData.Instance.Gold;

    public void SetRewardGold(int num) => MyGold = num;

    protected override void Awake() => GoldFixed();

    private IEnumerator<Wait> ProductionEvent(float time)
    {
        int difference = PlayerData.Instance.Gold - MyGold;
        int step = (int)(Time.DeltaTime * difference / time);
        step = difference >= 0 ? Math.Max(step, 1) : Math.Min(step, -1);
        for (int steps = difference / step; steps > 0; steps--)
        {
            MyGold += step;
            yield return Wait.EndOfFrame;
        }

        GoldFixed();
    }
}
