namespace Vialbloom.Content;

/// <summary>Where things stand on the potion maker's bench, and the board and tray on it. Cells are at height 0.</summary>
public static class Stage
{
    public const float FIELD_OF_VIEW = 29.5f;

    /// <summary>As far apart as lets a side-by-side double in an outer cell stay in view.</summary>
    public const float TRAY_SPACING = 2.22f;

    public const float BOARD_TOP = -0.15f;
    public const float TRAY_TOP = -0.12f;
    public const float BENCH_TOP = -0.48f;

    public static readonly Vector3 BoardCentre = new(0, 0, 0.6f);
    public static readonly Vector3 TrayCentre = new(0, 0, -5.5f);

    /// <summary>From one cell of the board to the next, in x and in z.</summary>
    public static readonly Vector2 CellSpacing = new(1.3f, 1.65f);

    private static readonly Vector2 s_cellSize = new(1.2f, 1.42f);

    public static Camera Camera() =>
        new() { FieldOfView = FIELD_OF_VIEW, NarrowestAspect = 9 / 16f, Near = 8, Far = 60, Background = Colour.Hex(0x22134A) };

    /// <summary>Gives an object the pose of the usual view.</summary>
    public static SceneObject InGameView(this SceneObject camera) =>
        camera.Looking(from: new(0, 19.4f, -19.4f), at: new(0, 0, -1.3f));

    /// <summary>Gives an object the steeper view in which a booster's target is chosen.</summary>
    public static SceneObject InBoosterView(this SceneObject camera) =>
        camera.Looking(from: new(0, 22.9f, -16.2f), at: new(0, 0, 0.4f));

    /// <summary>The board and the tray, without their cells.</summary>
    public static SceneObject Furniture() => new("Furniture", Board().At(BoardCentre), Tray().At(TrayCentre));

    /// <summary>The look of one cell of the board.</summary>
    public static SceneObject Cell() => Decals.Hollow(Colour.Hex(0xC4844C, 0.9f), s_cellSize, 0.34f).At(0, BOARD_TOP, 0);

    /// <summary>Lights the cell that it is put on. It starts inactive.</summary>
    public static SceneObject CellMarker(string name, uint colour = 0xFFF2B0) =>
        new SceneObject(name, Decals.Marker(Colour.Hex(colour), s_cellSize + new Vector2(0.3f), 0.34f).At(0, BOARD_TOP, 0))
            .Inactive();

    private static SceneObject Board()
    {
        Vector2 size = new(7.0f, 8.6f);
        return new SceneObject("Board",
            Meshes.Part("Top", Lathe.Slab("Board", size - new Vector2(0.22f), 0.7f, 0.1f, 0.05f), Materials.Wood(0xF2BE7C))
                .At(0, BOARD_TOP, 0),
            Frame(size, corner: 0.82f, BOARD_TOP - 0.04f));
    }

    private static SceneObject Tray()
    {
        // Large enough for either double in any cell.
        Vector2 size = new(7.9f, 3.08f);
        var cloth = size - new Vector2(0.2f);
        return new SceneObject("Tray",
            Meshes.Part("Velvet", Lathe.Slab("Velvet", cloth, 0.62f, 0.1f, 0.04f), Materials.Velvet(0x53309E, cloth, 0.62f))
                .At(0, TRAY_TOP, 0),
            Frame(size, corner: 0.72f, TRAY_TOP - 0.03f));
    }

    private static SceneObject Frame(Vector2 size, float corner, float top) => new("Frame",
        Meshes.Part("Trim", Lathe.Slab("Trim", size, corner, 0.12f, 0.06f), Materials.Wood(0xFFD76A, order: 1)).At(0, top, 0),
        Meshes.Part("Base",
            Lathe.Slab("Base", size - new Vector2(0.04f), corner, 0.4f, 0.02f),
            Materials.Wood(0xC07A40, order: 1)).At(0, top - 0.1f, 0),
        Decals.Shadow(size + new Vector2(0.8f), corner + 0.4f, softness: 0.6f, strength: 0.6f).At(0.08f, BENCH_TOP, -0.1f));

    private static SceneObject Looking(this SceneObject camera, Vector3 from, Vector3 at)
    {
        camera.At(from).Transform.LookAt(at);
        return camera;
    }
}
