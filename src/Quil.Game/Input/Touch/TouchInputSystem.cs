/*
 * Keeps a list of touch entities, one for each finger id, made when the finger is first reported
 * and refreshed on every Execute. Execute marks a lifted finger as released, and the next Cleanup
 * destroys its entity, so systems that react to the release must run between the two.
 */
namespace Quil.Game.Input;

/// <summary>Mirrors each finger on the screen into an entity.</summary>
public sealed class TouchInputSystem(Contexts contexts) : IExecuteSystem, ICleanupSystem, ITearDownSystem
{
    private readonly List<TouchEntity> entities = [];

    public TouchEntity? QueryByID(int id)
    {
        foreach (var entity in entities)
        {
            if (entity.touchID.ID == id)
                return entity;
        }
        return null;
    }

    public void Execute()
    {
        var touches = InputDevices.Touchscreen.Touches;
        for (var i = 0; i < touches.Count; i++)
            Mirror(touches[i], QueryByID(touches[i].Id) ?? CreateEntity(touches[i].Id));
    }

    public void Cleanup()
    {
        // Goes backwards so that RemoveAt shifts only entries already visited.
        for (var i = entities.Count - 1; i >= 0; i--)
        {
            if (!entities[i].isTouchReleased)
                continue;
            entities[i].Destroy();
            entities.RemoveAt(i);
        }
    }

    public void TearDown()
    {
        entities.ForEach(entity => entity.Destroy());
        entities.Clear();
    }

    private static void Mirror(TouchPoint touch, TouchEntity entity)
    {
        // Written only as the touch begins: TouchPositionToPlayerInputSystem later drags this
        // position after the finger, and writing it every frame would undo that.
        if (touch.Phase == TouchPhase.Began)
        {
            entity.ReplaceTouchPressedPosition(touch.Position.WithZ(0));
            entity.isTouchPressed = true;
        }
        if (touch.IsOver)
        {
            entity.isTouchReleased = true;
            entity.isTouchPressed = false;
        }
        entity.ReplaceTouchPosition(touch.Position.WithZ(0));
        entity.isTouchIsUnderGUI = EventSystem.Current?.ElementAt(touch.Position) is not null;
    }

    private TouchEntity CreateEntity(int id)
    {
        var entity = contexts.touch.CreateEntity();
        entity.AddTouchID(id);
        entities.Add(entity);
        return entity;
    }
}
