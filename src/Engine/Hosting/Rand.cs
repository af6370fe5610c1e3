namespace Engine;

/// <summary>Draws from the host's random source.</summary>
public static class Rand
{
    public static float Value => Application.Current.Host.Random.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> to <paramref name="end"/> - 1; <paramref name="min"/> if there is none.</summary>
    public static int Range(int min, int end) => end <= min ? min : Application.Current.Host.Random.Next(min, end);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>A point on the unit circle.</summary>
    public static Vector2 Direction()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin);
    }
}
