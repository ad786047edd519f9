namespace Orbvale.Engine;

/// <summary>Cubic Hermite segments between keys in time order; beyond its ends it holds their values.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;

            CurveKey from = keys[i - 1], to = keys[i];
            float span = to.Time - from.Time;
            float t = (time - from.Time) / span, rest = 1 - t;
            return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
                + span * t * rest * (from.OutSlope * rest - to.InSlope * t);
        }

        return keys[^1].Value;
    }
}
