/*
 * Keeps a scrollbar, a label and currentIndex in agreement, while derived classes supply the
 * number of stops, the text and the effect. Player input arrives through OnScrollbarValueChanged
 * or OnPointerUp, and both lead to SetValue, which snaps and calls Apply if the index changed.
 * Code that only wants to display a stop uses SetIndex. Initialize must run first, since StopCount
 * is 0 until then and both setters return early.
 */
namespace Quil.Game.Gui;

/// <summary>A slider with a few named stops. It snaps to the nearest, and acts only when that is another one.</summary>
public abstract class DiscreteSlider : Behaviour, IOptionsWidget
{
    private const float SnapTolerance = 0.01f;

    [Authored] protected Scrollbar scrollbar = null!;
    [Authored] protected TextLabel stateText = null!;
    [Authored] private SceneObject? stopMark = null;

    protected int currentIndex;

    private bool isDragging;

    protected int StopCount { get; private set; }

    public virtual void Initialize(Contexts contexts)
    {
        // The count is taken once, so stops added or removed later are not noticed.
        scrollbar.Steps = StopCount = CountStops();
        MarkStops();
        scrollbar.ValueChanged += OnScrollbarValueChanged;
        // Without a pointer trigger no drag is reported to this class, and each change of value
        // snaps at once.
        if (scrollbar.Get<PointerTrigger>() is not { } pointer)
            return;
        pointer.Pressed += OnPointerDown;
        pointer.Released += OnPointerUp;
    }

    public abstract void Show();

    public int GetCurrentIndex() => currentIndex;

    public float GetValue() => ValueOf(currentIndex);

    /// <summary>Shows a stop without acting on it.</summary>
    public void SetIndex(int index)
    {
        // Also catches the -1 of a failed list search, and a step past either end; the current
        // stop then stays.
        if (index < 0 || index >= StopCount)
            return;
        scrollbar.SetValueQuietly(ValueOf(currentIndex = index));
        UpdateStateText();
    }

    /// <summary>Snaps to the stop nearest to a value, and acts on it if it is a new one.</summary>
    public void SetValue(float value)
    {
        if (StopCount == 0)
            return;
        var previous = currentIndex;
        // With three stops, 0.25 becomes 0.25 * 2 - 0.5 = 0 and gives index 0, while 0.3 becomes
        // 0.1 and is rounded up to index 1.
        currentIndex = NearestIndex(value);
        if (MathF.Abs(scrollbar.Value - GetValue()) > SnapTolerance)
            scrollbar.SetValueQuietly(GetValue());
        UpdateStateText();
        if (currentIndex != previous)
            Apply();
    }

    public void OnScrollbarValueChanged(float value)
    {
        // During a drag the handle moves freely; the snap waits for OnPointerUp, so stops passed
        // on the way are not applied.
        if (!isDragging)
            SetValue(value);
    }

    public void OnPointerDown() => isDragging = true;

    public void OnPointerUp()
    {
        isDragging = false;
        SetValue(scrollbar.Value);
    }

    protected abstract int CountStops();

    protected abstract void UpdateStateText();

    protected abstract void Apply();

    protected virtual void OnLocaleChanged(Locale locale) => UpdateStateText();

    /// <summary>Halfway between two stops counts as the lower.</summary>
    protected int NearestIndex(float value) => (int)MathF.Ceiling(Maths.Clamp01(value) * (StopCount - 1) - 0.5f);

    protected override void OnEnabled() => Locales.SelectedChanged += OnLocaleChanged;

    protected override void OnDisabled()
    {
        Locales.SelectedChanged -= OnLocaleChanged;
        // If the slider is disabled in mid-drag the release may never arrive, and a flag left set
        // would block later changes.
        isDragging = false;
    }

    private void MarkStops()
    {
        for (var i = 0; stopMark is not null && i < StopCount; i++)
        {
            // Marks share the handle's parent and use the same positions as the handle: 0, 0.5 and
            // 1 for three stops.
            var mark = stopMark.Clone(scrollbar.Handle!.Transform.Parent);
            mark.UIRect.AnchorAt(new(ValueOf(i), 0.5f));
            mark.Transform.SiblingIndex = 0;
        }
    }

    /// <summary>
    /// A single stop sits at 0, which also avoids dividing by zero.
    /// </summary>
    private float ValueOf(int index) => StopCount > 1 ? (float)index / (StopCount - 1) : 0;
}
