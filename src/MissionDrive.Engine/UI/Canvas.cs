using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.UI;

/// <summary>
/// Root of a UI tree laid out on the 1080 x 1920 reference area, which the host scales into the window.
/// Canvases draw by <see cref="SortingOrder"/>, then in the order they were created; a canvas nested in
/// another draws as part of its parent.
/// </summary>
public sealed class Canvas : Component
{
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 1920f;

    private int _sortingOrder;

    public static Rect ReferenceRect => new(0f, 0f, ReferenceWidth, ReferenceHeight);

    /// <summary>Higher draws later, on top.</summary>
    public int SortingOrder
    {
        get => _sortingOrder;
        set
        {
            if (_sortingOrder == value)
            {
                return;
            }

            _sortingOrder = value;
            gameObject.World.Ui.MarkOrderDirty();
        }
    }

    internal long Sequence { get; private set; }

    protected internal override void Awake() => Sequence = gameObject.World.Ui.NextSequence();

    protected internal override void OnEnable() => gameObject.World.Ui.AddCanvas(this);

    protected internal override void OnDisable() => gameObject.World.Ui.RemoveCanvas(this);
}
