namespace Vialbloom.Content;

/// <summary>The stage of a game: the board, the tray and the hand that carries bottles from one to the other.</summary>
public static class GameScene
{
    public const string NAME = "GameScene";

    /// <summary>
    /// A carried bottle hovers this high over the pointer, which thus names its cell. A hammer's tap is lowered by as
    /// much, from the body of a bottle to its foot.
    /// </summary>
    private const float CARRY_HEIGHT = 0.45f;

    /// <summary>In canvas units: to the corners of a cell, but not to the middle of the next.</summary>
    private const float DROP_RANGE = 125;

    /// <summary>Reaches the ground behind the top of a double's far bottle.</summary>
    private const float PICK_UP_RANGE = 2.25f;

    public static SceneObject[] Build() =>
    [
        new SceneObject("Game", new ProjectSceneRoot(),
            Stage.Furniture(),
            Board().At(Stage.BoardCentre).As(out var board),
            Offers().At(Stage.TrayCentre).As(out var tray),
            new SceneObject("Hand", new GridInputHandler
            {
                m_grid = board.Require<Grid>(),
                m_tray = tray.Require<Tray>(),
                m_touchOffset = Vector3.UnitY * CARRY_HEIGHT,
            }),
            new SceneObject("Pours", new AnimatedBottlePool { m_bottlePrefab = new(Bottles.Pouring) }),
            new SceneObject("Effects", new LiquidPfxController())),
    ];

    private static SceneObject Board() => new("Grid",
        Stage.CellMarker("First target").As(out var first),
        Stage.CellMarker("Second target").As(out var second),
        Stage.CellMarker("Guided cell", colour: 0x7CFFB0).As(out var guided),
        new SaveController().As(out var save),
        new Grid
        {
            m_gridResolution = Tuning.BoardCells,
            m_gridSize = Stage.CellSpacing * new Vector2(Tuning.BoardCells.X - 1, Tuning.BoardCells.Y - 1),
            m_slotPrefab = new(() => new SceneObject("Slot", new Slot(), Stage.Cell())),
            m_firstSlotHighlight = first,
            m_secondSlotHighlight = second,
            m_ftueSlotHighlight = guided,
            m_saveController = save,
            m_bottleRange = DROP_RANGE,
            m_fakeShadowDistance = CARRY_HEIGHT,
        });

    private static SceneObject Offers() => new("Offers",
        new BottleGenerator
        {
            m_progressionData = Difficulties.Table,
            m_emptyLiquidData = Liquids.Empty,
            m_bottlePrefab = new(Bottles.Standing),
            m_singleBottleCoasterPrefab = Coasters.Of(CoasterType.SINGLE),
            m_doubleBottleHorizontalPrefab = Coasters.Of(CoasterType.HORIZONTAL),
            m_doubleBottleVerticalPrefab = Coasters.Of(CoasterType.VERTICAL),
        }.As(out var generator),
        new Tray
        {
            m_bottleGenerator = generator,
            m_gridResolution = Tuning.TrayCells,
            m_gridSize = new Vector2(Stage.TRAY_SPACING * (Tuning.TrayCells.X - 1), 0),
            m_selectRange = PICK_UP_RANGE * PICK_UP_RANGE,
        });
}
