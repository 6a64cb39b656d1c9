/*
 * Checks the view's arithmetic without opening a window: where a point lands on screen, what the
 * frustum lets through, how large a mesh's bounding sphere is, and which renderer names mean
 * software. The matrices follow System.Numerics' row-vector order, so the view comes first in the
 * product and the projection second. The frustum is built from that same product.
 */
using System.Numerics;
using Quillo.Desktop.Rendering;
using Quillo.Engine;

namespace Quillo.Desktop.Tests.Rendering;

public sealed class ViewTests
{
    private static readonly Vector2 Screen = new(1280, 720);

    [Theory]
    [InlineData(0f, 0f, 10f)]
    [InlineData(3f, 1f, 8f)]
    [InlineData(-4f, -2f, 20f)]
    [InlineData(1f, 2f, 3f)]
    public void A_point_lands_on_screen_where_the_engines_camera_says_so_taps_hit_what_is_drawn(float x, float y, float z)
    {
        _ = new Runtime();
        var obj = new SceneObject("Camera");
        obj.Transform.Position = new Vector3(0.5f, 1.6f, -2f);
        obj.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.4f, 0.1f, 0f);
        var camera = obj.AddComponent(new Camera { FieldOfView = 70 });
        var world = new Vector3(x, y, z);

        var clip = Vector4.Transform(new Vector4(world, 1),
            ViewMatrices.View(obj.Transform.Position, obj.Transform.Rotation)
            * ViewMatrices.Perspective(camera.FieldOfView, Screen.X / Screen.Y, camera.Near, camera.Far));
        // Dividing by W gives -1 to 1 on both axes. Y is flipped because screen rows count
        // downwards; a point on the camera's axis lands on 640, 360.
        var drawn = new Vector2((clip.X / clip.W + 1) / 2 * Screen.X, (1 - clip.Y / clip.W) / 2 * Screen.Y);
        var expected = camera.WorldToScreenPoint(world, Screen);

        Assert.Equal(expected.X, drawn.X, 1f);
        Assert.Equal(expected.Y, drawn.Y, 1f);
    }

    [Theory]
    [InlineData(0f, 0f, 10f, 1f, true)]
    [InlineData(0f, 0f, -10f, 1f, false)]
    [InlineData(0f, 0f, -0.5f, 1f, true)]
    [InlineData(60f, 0f, 10f, 1f, false)]
    [InlineData(60f, 0f, 10f, 60f, true)]
    [InlineData(0f, 0f, 500f, 1f, false)]
    public void Only_what_the_camera_can_see_is_drawn(float x, float y, float z, float radius, bool seen)
    {
        // The camera looks along positive Z. A centre 60 to the side at depth 10 is far out of
        // view, but with radius 60 the sphere reaches back to the axis. At Z -0.5 a radius of 1
        // reaches past the near plane, while 500 lies beyond the far plane at 300.
        var frustum = new Frustum(ViewMatrices.View(Vector3.Zero, Quaternion.Identity) * ViewMatrices.Perspective(60, 16f / 9, 0.05f, 300));

        Assert.Equal(seen, frustum.SeesSphere(new Vector3(x, y, z), radius));
        Assert.Equal(seen, frustum.SeesBox(new Vector3(x, y, z) - new Vector3(radius), new Vector3(x, y, z) + new Vector3(radius)));
    }

    [Fact]
    public void A_scaled_mesh_gets_a_sphere_that_holds_it()
    {
        var world = Matrix4x4.CreateScale(4, 1, 1) * Matrix4x4.CreateTranslation(10, 0, 0);

        var (centre, radius) = Frustum.BoundingSphere(new Vector3(-0.5f), new Vector3(0.5f), world);

        Assert.Equal(new Vector3(10, 0, 0), centre);
        // Scaled by 4, the unit cube reaches 2 from its centre along X. A radius that ignored the
        // scale, about 0.87, would leave its ends outside the sphere.
        Assert.True(radius >= 2f);
    }
}

public sealed class GlInfoTests
{
    /// <summary>
    /// The Radeon row contains "LLVM" just as the llvmpipe row does, so that word alone can't
    /// decide. An empty name counts as hardware.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Google SwiftShader", true)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49)", false)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("", false)]
    public void Software_rasterisers_are_told_from_graphics_cards(string renderer, bool software) =>
        Assert.Equal(software, GlInfo.IsSoftware(renderer));
}
