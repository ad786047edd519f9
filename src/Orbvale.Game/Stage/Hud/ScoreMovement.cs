/*
 * Floats a score up from a cell, fading it until its time is up and the node goes back to the
 * pool. Awake builds the label once, while Setting has to be called for each use, because a pooled
 * node keeps the height, alpha and time of its last one.
 */
namespace Orbvale.Game;

/// <summary>The points of a pop, floating up from its cell.</summary>
public sealed class ScoreMovement : Component
{
    public static readonly Template Template = new("ScoreText", node => node.Add<ScoreMovement>());

    private const float StartHeight = 0.1f;
    private const float RiseSpeed = 1;
    private const float FadeRate = 3;

    /// <summary>In the order of <see cref="EColor"/>.</summary>
    private static readonly uint[] Colors = [0xF1A29F, 0xFFFE8C, 0xEAFE8F, 0x60CCE7, 0xBD46F6, 0xE86D2E, 0xFEEEC0];

    private NumberLabel number = null!;
    private float secondsLeft;

    public void Setting(Vector2Int matrix, int score, EColor color, float time)
    {
        Node.WorldPosition = TileManager.Instance.GetTilePosition(matrix) + new Vector2(0, StartHeight);
        Node.Alpha = 1;
        number.Show(score);
        // The colour's number is the index, so it has to lie between 0 and 6.
        number.Label.Color = Color.Hex(Colors[(int)color]);
        secondsLeft = time;
    }

    protected override void Awake()
    {
        Node.SortingOrder = EffectKit.Foreground - 1;
        Node.Scale = new Vector2(1 / Camera.ScreenUnitsPerWorldUnit);
        number = new NumberLabel(Node.Text("", TextStyles.Light(38), 0, 0, 160, 56));
    }

    protected override void FixedUpdate()
    {
        Node.Y += RiseSpeed * Time.DeltaTime;
        // Takes a share of what alpha is left, 6 % in a step of 0.02 seconds, so the fade slows
        // down and the timer below has to end it.
        Node.Alpha = float.Lerp(Node.Alpha, 0, FadeRate * Time.DeltaTime);
        secondsLeft -= Time.DeltaTime;
        if (secondsLeft <= 0)
            DynamicObjectPool.Instance.PoolObject(Node, onlyPooled: true);
    }
}
