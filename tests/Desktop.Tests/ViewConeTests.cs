namespace Desktop.Tests;

public class ViewConeTests
{
    /// <summary>The marts' camera: 50 degrees down, turned 15 degrees, in a window of 1280 by 800.</summary>
    private static ViewCone MartCamera()
    {
        var frustum = new Frustum();
        frustum.Aim(Viewpoint.LookingAt(default, span: 14, pitch: 50, yaw: -15), new Vector2(1280, 800));
        return frustum.Cone;
    }

    [Theory]
    [InlineData(0, -1, 0, true)] // the underside of anything
    [InlineData(0, -0.3, 1, true)] // a wall's far side, leaning over
    [InlineData(0, 0.5, 1, false)] // a roof's far side, seen at the top of the picture
    [InlineData(0, 1, 0, false)] // a floor or a top
    [InlineData(0, 0, -1, false)] // the side that faces the camera
    [InlineData(1, 0, 0, false)] // a side wall, seen at the edge of the picture
    [InlineData(-1, 0, 0, false)]
    public void A_triangle_is_left_out_only_if_it_turns_its_back_to_the_whole_picture(
        float x,
        float y,
        float z,
        bool neverFaces
    ) => Assert.Equal(neverFaces, MartCamera().NeverFaces(new Vector3(x, y, z) * 0.01f));

    [Fact]
    public void A_cone_covers_a_view_that_turns_within_its_leeway_and_no_further()
    {
        var cone = MartCamera();
        var across = Vector3.Normalize(Vector3.Cross(cone.Forward, Vector3.UnitY));
        ViewCone Turned(float degrees) =>
            cone with
            {
                Forward = Vector3.Transform(
                    cone.Forward,
                    Quaternion.CreateFromAxisAngle(across, float.DegreesToRadians(degrees))
                ),
            };

        Assert.True(cone.Widened(0.1f).Covers(cone));
        Assert.True(cone.Widened(0.1f).Covers(Turned(5)));
        Assert.False(cone.Widened(0.1f).Covers(Turned(8)));
        Assert.False(cone.Covers(cone.Widened(0.01f)));
    }
}
