namespace Vialbloom.Content;

/// <summary>
/// Draws a speck of each shader and picture behind the splash, one after another. Shaders are compiled and pictures
/// rasterised when they are first drawn, which would otherwise be a hitch in the middle of play.
/// </summary>
public static class Rehearsal
{
    public static SceneObject Build()
    {
        var meshes = Materials.Samples.Select(material => Meshes.Part("Speck", Meshes.Square, material).Scaled(0.05f));
        var pictures = Art.All.Select(sprite => Ui.Picture(sprite, width: 4));
        var canvas = Ui.Box("Pictures", new Canvas { ReferenceSize = RootCanvas.ReferenceSize });
        return new SceneObject("Rehearsal",
            new SceneObject("Camera", Stage.Camera()).InGameView(),
            OneByOne(new SceneObject("Shaders"), [.. meshes], from: 0.05f, until: 0.8f),
            OneByOne(canvas, [.. pictures], from: 0.6f, until: 1.8f));
    }

    private static SceneObject OneByOne(SceneObject holder, SceneObject[] specks, float from, float until)
    {
        var clip = new Clip("Rehearse", until);
        foreach (var (index, speck) in specks.Index())
            clip.Show(speck.Inactive(), from: float.Lerp(from, until, index / (float)specks.Length));
        return holder.With([.. specks, new Animator(clip)]);
    }
}
