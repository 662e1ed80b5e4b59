namespace Vialbloom;

/// <summary>An offer of the tray: one bottle, or two that are placed together.</summary>
public sealed class Coaster : Component
{
    private const float LERP_DURATION = 0.15f;
    private const float TRAY_NEAR_Z = -6.4f;
    private const float TRAY_FAR_Z = -4.6f;

    /// <summary>The visible parts, which are hidden while it is carried.</summary>
    public List<SceneObject> m_coaterMesh = [];

    public Transform m_pointA = null!;

    /// <summary>Where the second bottle stands; a single has none.</summary>
    public Transform? m_pointB;

    public CoasterType m_coasterType;
    public Vector3 m_dragOffset;

    private Int2 m_gridCoords;
    private Bottle? m_firstBottle;
    private Bottle? m_secondBottle;

    public CoasterType CoasterType => m_coasterType;
    public Vector3 DragOffset => m_dragOffset;
    public Int2 GridPos => m_gridCoords;
    public Bottle? FirstBottle => m_firstBottle;
    public Bottle? SecondBottle => m_secondBottle;

    public void SetGridCoord(Int2 gridCoord) => m_gridCoords = gridCoord;

    /// <summary>Stands the bottles on their anchors. The coaster must still be where its template put it.</summary>
    public void AddBottle(Bottle? fBottle, Bottle? sBottle)
    {
        if (fBottle is not null)
            Stand(m_firstBottle = fBottle, m_pointA);
        if (sBottle is not null)
            Stand(m_secondBottle = sBottle, m_pointB!);
    }

    public void AddBottle(Bottle bottle) => m_firstBottle = bottle;

    public void RemoveBottle() => m_firstBottle = m_secondBottle = null;

    /// <summary>Glides to a world position, in place of any move under way.</summary>
    public void Follow(Vector3 targetPos)
    {
        Transform.KillTweens();
        Transform.MoveTo(targetPos, LERP_DURATION, Ease.OutQuart).Then(PlayEndAnimation);
    }

    public void PlaySlideStartAnimation(Vector3 targetPos)
    {
        Follow(targetPos);
        m_firstBottle?.PlaySlideStartAnimation();
        m_secondBottle?.PlaySlideStartAnimation();
    }

    public void PlayEndAnimation()
    {
        m_firstBottle?.PlaySlideEndAnimation();
        m_secondBottle?.PlaySlideEndAnimation();
    }

    public void PlayLandAnimation()
    {
        m_firstBottle?.PlayLandAnimation();
        m_secondBottle?.PlayLandAnimation();
    }

    /// <summary>Gives carried bottles their standing shadows for as long as they are over the tray.</summary>
    public void HandleShadow() => UpdateShadowState(Transform.LocalPosition.Z is not (> TRAY_NEAR_Z and < TRAY_FAR_Z));

    /// <inheritdoc cref="Bottle.UpdateShadowState"/>
    public void UpdateShadowState(bool state)
    {
        m_secondBottle?.UpdateShadowState(state);
        m_firstBottle?.UpdateShadowState(state);
    }

    public void DisableMesh() => m_coaterMesh.ForEach(part => part.Active = false);

    public void EnableMesh() => m_coaterMesh.ForEach(part => part.Active = true);

    public CoasterData GenerateCoasterData() => new()
    {
        gridCoords = m_gridCoords,
        coasterType = m_coasterType,
        firstBottleLayer = m_firstBottle?.GetLiquidLayerIndexes(),
        secondBottleLayer = m_secondBottle?.GetLiquidLayerIndexes(),
    };

    private void Stand(Bottle bottle, Transform anchor)
    {
        bottle.Transform.SetParent(Transform);
        bottle.Transform.LocalPosition = anchor.Position;
    }
}
