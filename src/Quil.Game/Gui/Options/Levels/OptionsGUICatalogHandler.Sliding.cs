/*
 * Moves the strip of cards and keeps the slider, the strip's position and the cards' scales in
 * step. Every movement ends in OnLevelSelectorSliderChanged: a drag calls it directly, while
 * GlideTo starts a periodic callback that calls it through OnCallback. The strip's own position is
 * the record of where it is, and CardPosition reads it back to start a drag step or a glide. A new
 * drag or glide cancels the running one first, so that two do not pull at the strip.
 */
namespace Quil.Game.Gui;

// The slider's value says where the strip of cards is. The pointer drags it, and the keys and every release glide it to a card.
public sealed partial class OptionsGUICatalogHandler : IOnPointerDown, IOnPointerUp, IOnDrag, IOnScroll, ICallbackReceiver
{
    public const float START_SCALE = 1, END_SCALE = 1.4f;

    private const int MID_LERP_TO_CLOSEST_LEVEL = 0;
    private const float GlideSeconds = 0.3f;

    private JobCancellationToken glide;
    private float fromDelta, toDelta;
    /// <summary>
    /// The frame in which the last drag was released. OnCardSelected ignores a click that arrives
    /// in that same frame.
    /// </summary>
    private long draggedFrame = -1;
    private bool wasDragged;

    private float MaxSliderDistance => SliderDistancePerLevel * availableMaps;

    /// <summary>Which card is in the middle, with a fraction while the strip is between two.</summary>
    private float CardPosition => -ContentHolder.Position.X / STEP;

    public void OnLevelSelectorSliderChanged(float value)
    {
        var reachable = Maths.Clamp(value, 0, MaxSliderDistance);
        LevelSelectorScrollbar.SetValueQuietly(reachable);
        var position = reachable / SliderDistancePerLevel;
        ContentHolder.Position = new(position * -STEP, 0);
        for (var i = 0; i < Cards.Count; i++)
        {
            // A card's size falls with its distance from the middle: 1.4 at the centre, 1.2 when
            // half a card away and 1 at a whole card.
            var scale = Maths.Lerp(END_SCALE, START_SCALE, MathF.Abs(position - i));
            Cards.ActiveObjects[i].Transform.LocalScale = new(scale, scale, 1);
        }
    }

    public void OnCardDragged(PointerEvent pointer) => OnDrag(pointer);

    public void OnCardPointerUp()
    {
        StartLerpToClosestLevel();
        BringBackSelection();
    }

    public void OnPointerDown(PointerEvent pointer) => BringBackSelection();

    public void OnPointerUp(PointerEvent pointer) => StartLerpToClosestLevel();

    public void OnDrag(PointerEvent pointer)
    {
        wasDragged = true;
        FreeTokens();
        // The pointer's movement is turned into cards: at a world scale of 1, dragging 325 to the
        // left advances the strip by one card.
        var cards = pointer.Delta.X / (STEP * ContentHolder.Transform.WorldScale.X);
        OnLevelSelectorSliderChanged(SliderDistancePerLevel * (CardPosition - cards));
    }

    /// <summary>
    /// Scrolling up goes to the lower card; a scroll with no vertical part gives a step of 0, which
    /// StartMoveTo ignores.
    /// </summary>
    public void OnScroll(PointerEvent pointer) => StartMoveTo(-Math.Sign(pointer.Scroll.Y));

    public void MoveTo(MoveDirection direction)
    {
        if (direction is MoveDirection.Left or MoveDirection.Right)
            StartMoveTo(direction == MoveDirection.Left ? -1 : 1);
    }

    public void StartMoveTo(int delta)
    {
        var target = Math.Clamp(selectedLevel + delta, 0, availableMaps);
        // Steps asked for during a glide are dropped, not queued.
        if (!glide.IsRunning && target != selectedLevel)
            GlideTo(target);
    }

    /// <summary>Exactly halfway counts as the lower card.</summary>
    public void StartLerpToClosestLevel()
    {
        if (wasDragged)
            (wasDragged, draggedFrame) = (false, Clock.Frame);
        // Rounds to the nearest card: 2.5 gives 2, and 2.6 gives 3.
        GlideTo((int)MathF.Ceiling(CardPosition - 0.5f));
    }

    public void OnCallback(int methodID, float time) => OnLevelSelectorSliderChanged(Maths.Lerp(fromDelta, toDelta, time));

    public void FreeTokens() => glide.Cancel();

    protected override void OnDisabled() => FreeTokens();

    private void GlideTo(int level)
    {
        // Set at the start of the glide, so Select already acts on the card that is still on its
        // way to the middle.
        selectedLevel = level;
        (fromDelta, toDelta) = (SliderDistancePerLevel * CardPosition, SliderDistancePerLevel * level);
        MenuFeedback.Selection();
        FreeTokens();
        glide = CallbackManager.PeriodicCallback(this, MID_LERP_TO_CLOSEST_LEVEL, GlideSeconds);
    }
}
