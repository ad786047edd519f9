namespace Orbvale.Engine;

/// <summary>
/// A value at a moment of a clip, and the pace at which it is reached. Written as a tuple: <c>(0.2f, 1, Ease.OutBack)</c>.
/// </summary>
public readonly record struct Key(float Time, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Key((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
