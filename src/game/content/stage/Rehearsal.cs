namespace Vialbloom.Content;

/// <summary>
/// Draws a speck with each of the stage's shaders behind the splash. A driver compiles a shader when it is first used,
/// which would otherwise be a hitch in the middle of play.
/// </summary>
public static class Rehearsal
{
    private const float SECONDS_APART = 0.05f;

    public static SceneObject Build()
    {
        var specks = Materials.Samples.Select(material => Meshes.Part("Speck", Meshes.Square, material).Scaled(0.05f).Inactive()).ToList();
        var oneByOne = new Clip("Rehearse", (specks.Count + 1) * SECONDS_APART);
        foreach (var (index, speck) in specks.Index())
            oneByOne.Show(speck, from: (index + 1) * SECONDS_APART);
        return new SceneObject("Rehearsal", [new SceneObject("Camera", Stage.Camera()).InGameView(), new Animator(oneByOne), .. specks]);
    }
}
