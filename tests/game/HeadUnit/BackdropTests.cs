/*
 * Checks the backdrop that is drawn behind a dialog on two kinds of device, and the component that
 * binds shaders again. OverBlackAndWhite makes the right half of the screen white and leaves the
 * left half black, with the backdrop on top. Across then samples the middle row around that edge:
 * a hard step means a plain veil, a gradual one a blur.
 */
namespace Tunora.Game.Tests.HeadUnit;

public sealed class BackdropTests
{
    [Fact]
    public void In_the_car_it_is_a_flat_veil_even_when_a_blur_is_asked_for() => Sandbox.Run(sim =>
    {
        var backdrop = OverBlackAndWhite(sim);
        backdrop.FadeIn();
        sim.Step();
        // 179 is 255 * 0.7, and the black side stays 0 only four pixels from the edge, so nothing
        // has been blurred.
        Assert.Equal((0, 179, 179), Across(sim));

        backdrop.FadeOut();
        sim.Step();
        Assert.Equal((0, 255, 255), Across(sim));
    });

    [Fact]
    public void Elsewhere_it_blurs_what_is_behind_it_once_and_again_for_another_size() =>
        Sandbox.Run(new DeviceSetup { Kind = DeviceKind.IPhone }, sim =>
        {
            var backdrop = OverBlackAndWhite(sim);
            // The fade has to run on real time, as game time is stopped.
            Time.Scale = 0;
            backdrop.FadeIn();
            sim.Step(3);
            var fading = Across(sim);
            sim.Run(0.5);
            var (left, right, far) = Across(sim);
            Assert.True(fading.Left < left && fading.Far > far, "it fades in");
            Assert.True(40 < left && left < right && right < far - 30, $"the edge is soft: {left}, {right}, {far}");

            var presented = sim.Display.Presented;
            sim.Run(1);
            // Once the fade is over no further frame is presented, so the blurred picture is not
            // made anew each frame.
            Assert.Equal(presented, sim.Display.Presented);

            sim.Display.Size = new(800, 600);
            sim.Step(3);
            // The new size needs a new blur, and its edge must look much the same as before.
            Assert.Equal(left, Across(sim).Left, 12.0);

            backdrop.FadeOut();
            sim.Step();
            Assert.Equal((0, 255, 255), Across(sim));
        });

    [Fact]
    public void Shaders_are_bound_again_by_name_below_an_attacher_which_then_leaves() => Sandbox.Run(sim =>
    {
        var stale = Shader.Register("Tint", (_, _, _, _) => { });
        Material shown = new("Shown", stale), hidden = new("Hidden", stale);
        // Registering the same name again makes a new shader, while both materials still hold the
        // old one.
        var fresh = Shader.Register("Tint", (_, _, _, _) => { });
        var root = Scenes.Add(Box(
            Box().With(new MaterialGraphic { Material = shown }),
            Box().With(new MaterialGraphic { Material = hidden }).Hidden()).With(new AttachShader()));
        sim.Step();

        // The hidden object's material is passed over and keeps the old shader. The attacher
        // removes itself after its one pass.
        Assert.Equal((fresh, stale, null), (shown.Shader, hidden.Shader, root.Get<AttachShader>()));
    });

    static BlurBackground OverBlackAndWhite(Device sim)
    {
        sim.Display.Drawing = true;
        var backdrop = new BlurBackground { OpenBlur = true };
        var white = Box().With(new Image { Sprite = RoundedBox.Square }).Wide(Extent.Share(0.5f)).At(Align.Right);
        Scenes.Add(Box(white, backdrop.Object).With(new Canvas()));
        sim.Step();
        return backdrop;
    }

    /// <summary>The brightness just left and just right of the edge, and far into the white.</summary>
    static (int Left, int Right, int Far) Across(Device sim)
    {
        using var screen = sim.Capture();
        int At(int x) => screen.GetPixel(screen.Width / 2 + x, screen.Height / 2).Red;
        return (At(-4), At(4), At(200));
    }
}
