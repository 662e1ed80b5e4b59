namespace Vialbloom.Content;

/// <summary>The moves that screens and pop-ups share: tracks for a clip, and habits that a part keeps by itself.</summary>
public static class Motion
{
    public const float IN_SECONDS = 0.42f;
    public const float OUT_SECONDS = 0.22f;

    /// <summary>Keys an offset to the right.</summary>
    public static Clip Slide(this Clip clip, SceneObject part, params Key[] offsets) =>
        clip.Move(part, Along(Vector4.UnitX, offsets));

    /// <summary>Keys an offset upward.</summary>
    public static Clip Lift(this Clip clip, SceneObject part, params Key[] offsets) =>
        clip.Move(part, Along(Vector4.UnitY, offsets));

    /// <summary>Keys the opacity of a part and everything below it.</summary>
    public static Clip FadeAll(this Clip clip, SceneObject part, params Key[] alphas) =>
        clip.Fade(part.Get<CanvasGroup>() ?? part.Add(new CanvasGroup()), alphas);

    public static Clip Fill(this Clip clip, Image image, params Key[] shares) =>
        clip.Number(image, nameof(Fill), () => image.Fill, share => image.Fill = share, shares);

    /// <summary>Grows past its size and settles, in <see cref="IN_SECONDS"/>.</summary>
    public static Clip SpringIn(this Clip clip, SceneObject part, float at = 0) => clip
        .FadeAll(part, (at, 0), (at + 0.08f, 1))
        .Scale(part, (at, 0.6f), (at + 0.2f, 1.06f, Ease.OutQuad), (at + 0.32f, 0.985f), (at + IN_SECONDS, 1));

    /// <summary>Swells and shrinks away, in <see cref="OUT_SECONDS"/>.</summary>
    public static Clip SpringOut(this Clip clip, SceneObject part, float at = 0) => clip
        .FadeAll(part, (at + 0.13f, 1), (at + OUT_SECONDS, 0))
        .Scale(part, (at, 1), (at + OUT_SECONDS, 0.6f, Ease.InBack));

    /// <summary>Plays a clip from when the part is first shown.</summary>
    public static SceneObject Playing(this SceneObject part, float seconds, Func<Clip, Clip> tracks) =>
        part.With(new Animator(tracks(new Clip(part.Name, seconds))));

    public static SceneObject Repeating(this SceneObject part, float seconds, Func<Clip, Clip> tracks) =>
        part.Playing(seconds, clip => tracks(clip).Looping());

    /// <summary>Pops up out of nothing, a moment after it is first shown.</summary>
    public static SceneObject PoppingIn(this SceneObject part, float delay = 0) =>
        part.Playing(delay + 0.35f, clip => clip.Scale(part, (delay, 0), (delay + 0.35f, 1, Ease.OutBack)));

    /// <summary>Floats up and down. Not for a member of a row or column, which is held in its place.</summary>
    public static SceneObject Bobbing(this SceneObject part, float height, float seconds) =>
        part.Repeating(seconds, clip => clip.Lift(part, (0, 0), (seconds / 2, height), (seconds, 0)));

    public static SceneObject Rocking(this SceneObject part, float degrees, float seconds) =>
        part.Repeating(seconds, clip => clip.Spin(part, (0, -degrees), (seconds / 2, degrees), (seconds, -degrees)));

    public static SceneObject Breathing(this SceneObject part, float scale = 1.05f, float seconds = 1.3f) =>
        part.Repeating(seconds, clip => clip.Scale(part, (0, 1), (seconds / 2, scale), (seconds, 1)));

    private static Key[] Along(Vector4 axis, Key[] keys) => [.. keys.Select(key => key with { Value = key.Value * axis })];
}
