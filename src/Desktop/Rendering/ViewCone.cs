namespace Desktop;

/// <summary>Every direction that a picture looks in, from its eye to its corners, within an angle of its forward one.</summary>
/// <param name="Forward">Of unit length.</param>
/// <param name="HalfAngle">Radians, from the forward direction to the outermost.</param>
public readonly record struct ViewCone(Vector3 Forward, float HalfAngle)
{
    /// <summary>Whether every direction of the other lies within this one.</summary>
    public bool Covers(ViewCone other) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(Forward, other.Forward), -1, 1)) + other.HalfAngle <= HalfAngle;

    /// <summary>
    /// Whether a triangle that faces this way shows its back to every direction of the cone, wherever it stands: so
    /// that a picture looking only in those directions never shows it.
    /// </summary>
    public bool NeverFaces(Vector3 facing) =>
        HalfAngle < MathF.PI / 2 && Vector3.Dot(facing, Forward) >= MathF.Sin(HalfAngle) * facing.Length();

    public ViewCone Widened(float radians) => this with { HalfAngle = HalfAngle + radians };
}
