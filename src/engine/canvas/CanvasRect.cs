namespace Engine;

/// <summary>
/// The transform of an object on a canvas: a rectangle held between two anchors in its parent's rectangle. World space
/// there is canvas units from the centre of the picture, with y up.
/// </summary>
public sealed class CanvasRect : Transform
{
    private static readonly Vector2 s_middle = new(0.5f);

    /// <summary>The lower anchor, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = s_middle;

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = s_middle;

    /// <summary>The point that it is placed by, and turns and scales about, as fractions of its own rectangle.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = s_middle;

    /// <summary>How much larger it is than the space between its anchors: its size, when the anchors are one point.</summary>
    public Vector2 ExtraSize
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the pivot lies, from the matching point between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get;
        set => Change(ref field, value);
    }

    public override Vector3 LocalPosition
    {
        get => (Anchors.PointAt(Pivot) + AnchoredPosition).WithZ(0);
        set => AnchoredPosition = value.XY() - Anchors.PointAt(Pivot);
    }

    public Vector2 Size
    {
        get => Anchors.Size + ExtraSize;
        set => ExtraSize = value - Anchors.Size;
    }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Area
    {
        get
        {
            var size = Size;
            return new Rect(-size * Pivot, size);
        }
    }

    /// <summary>The bottom left corner, from the lower anchor. Setting it leaves the other corner where it is.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - ExtraSize * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner, from the upper anchor. Setting it leaves the other corner where it is.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + ExtraSize;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>Takes a point of its own space to a screen point.</summary>
    public Matrix3x2 ToScreen
    {
        get
        {
            ref readonly var world = ref LocalToWorld;
            var flat = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
            return flat * Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(Display.Size / 2);
        }
    }

    /// <summary>The screen point in the middle of it.</summary>
    public Vector2 ScreenCentre => Vector2.Transform(Area.Centre, ToScreen);

    private float PixelsPerUnit => Canvas.Of(this)?.PixelsPerUnit ?? 1;

    private Rect Anchors
    {
        get
        {
            var parent = (Parent as CanvasRect)?.Area ?? default;
            return new Rect(parent.PointAt(AnchorMin), parent.Size * (AnchorMax - AnchorMin));
        }
    }

    /// <summary>A rectangle that fills its parent's.</summary>
    public static CanvasRect Filling() => new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };

    /// <summary>The point of its own space under a screen point, as seen by the canvas's camera if one is given.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint, Camera? camera = null)
    {
        var onCanvas = camera?.ScreenToWorld(screenPoint.WithZ(0)).XY() ?? (screenPoint - Display.Size / 2) / PixelsPerUnit;
        return ToLocal(onCanvas.WithZ(0)).XY();
    }

    public bool Contains(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var fromScreen) && Area.Contains(Vector2.Transform(screenPoint, fromScreen));

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        ExtraSize = max - min;
        AnchoredPosition = min + ExtraSize * Pivot;
    }
}
