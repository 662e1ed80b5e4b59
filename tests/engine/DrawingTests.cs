/*
 * Queues draws by hand and checks, from what a recording graphics was given, that they keep their
 * values, respect cameras and layers and are gone after one frame.
 */
namespace Engine.Tests;

public sealed class DrawingTests
{
    [Fact]
    public void A_draw_lasts_one_frame_keeps_its_values_and_reaches_only_the_cameras_it_is_for()
    {
        var graphics = new RecordingGraphics();
        using var host = graphics.Launch();
        new SceneObject("Cameras", new Camera { HiddenLayers = 1 << 3 }, new Camera { IsMain = false }.As(out var other)).Spawn();
        var call = new DrawCall(BuiltIn.Cube, Matrix4x4.Identity, new Material(Shader.Unlit));

        Drawing.Draw(call);
        call.Material.Colour = Colour.Black;
        Drawing.Draw(call, camera: Camera.Main);
        Drawing.Draw(call, camera: other);
        Drawing.Draw(call, layer: 3);
        host.Step();
        // White shows that the colour was taken when Draw was called, before it turned black. The
        // draws for the other camera and on the main one's hidden layer are absent.
        Assert.Equal([Colour.White, Colour.Black], graphics.Calls.Select(drawn => Colour.From(drawn.Values![Material.COLOUR])));

        host.Step();
        Assert.Empty(graphics.Calls);
    }
}
