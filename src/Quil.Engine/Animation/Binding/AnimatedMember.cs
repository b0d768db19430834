/*
 * Turns a property name from a clip into a Channel that writes a member of a behaviour. The first
 * behaviour on the part whose member holds a supported value wins, and that value becomes the
 * channel's rest. Values travel as Vector4 and are converted just before they are written. The
 * writing is done by setters compiled for a type and name, which all instances of that type share
 * through a static cache.
 */
using System.Collections.Concurrent;
using System.Linq.Expressions;

namespace Quil.Engine.Animation;

/// <summary>Opens channels to the numbers, vectors, colours and switches of behaviours.</summary>
internal static class AnimatedMember
{
    /// <summary>
    /// Kept as plain delegates because the value's type differs from member to member. The key
    /// "Color.A" can't clash with a member, whose name has no dot.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), Delegate> Setters = new();

    /// <summary>
    /// The channel for "Member" or "Behaviour.Member", or null. Where there is no "Alpha", it is that of "Color".
    /// </summary>
    public static Channel? Open(Transform part, string property)
    {
        // "Glow.Color" gives a dot at 4, the behaviour "Glow" and the name "Color". Without a dot
        // the index is -1, so the name is the whole text and no behaviour is ruled out.
        var dot = property.IndexOf('.');
        var name = property[(dot + 1)..];
        var behaviours =
            part.SceneObject.GetAll<Behaviour>().Where(behaviour => dot < 0 || behaviour.GetType().Name == property[..dot]);
        return behaviours.Select(behaviour => Open(behaviour, name)).FirstOrDefault(channel => channel is not null)
            ?? (name.Equals("alpha", StringComparison.OrdinalIgnoreCase)
                ? behaviours.Select(Alpha).FirstOrDefault(a => a is not null)
                : null);
    }

    /// <summary>
    /// The type of the value held now picks the conversion. A missing member, a null or an
    /// unsupported type gives null, and the search moves on to the next behaviour. Single numbers
    /// travel in X: 2.6 reaches an int as 3, and a switch is on above 0.
    /// </summary>
    private static Channel? Open(Behaviour target, string name) => Read(target, name) switch
    {
        float number => Open<float>(target, name, new(number), value => value.X),
        int whole => Open<int>(target, name, new(whole), value => Maths.RoundToInt(value.X)),
        bool flag => Open<bool>(target, name, new(flag ? 1 : 0), value => value.X > 0),
        Vector2 vector => Open<Vector2>(target, name, vector.AsVector4(), value => value.AsVector2()),
        Vector3 vector => Open<Vector3>(target, name, vector.AsVector4(), value => value.AsVector3()),
        Vector4 vector => Open<Vector4>(target, name, vector, value => value),
        Color color => Open<Color>(target, name, color.ToVector4(), value => new(value)),
        _ => null,
    };

    private static Channel Open<T>(Behaviour target, string name, Vector4 rest, Func<Vector4, T> convert)
    {
        var set = (Action<Behaviour, T>)Setters.GetOrAdd((target.GetType(), name), key =>
            Compile<T>(key.Item1, name, (_, value) => value));
        return new(target.Transform, rest, value => set(target, convert(value)), isSwitch: typeof(T) == typeof(bool));
    }

    // The hue stays the game's to set, so that a part in the player's colour can still fade.
    private static Channel? Alpha(Behaviour target)
    {
        if (Read(target, "Color") is not Color rest)
            return null;
        // Compiles to Color = Color.WithAlpha(alpha), which reads the colour afresh at each write.
        var set = (Action<Behaviour, float>)Setters.GetOrAdd((target.GetType(), "Color.A"), key =>
            Compile<float>(key.Item1, "Color", (color, alpha) => Expression.Call(color, nameof(Color.WithAlpha), null, alpha)));
        return new(target.Transform, new(rest.A), value => set(target, value.X));
    }

    private static object? Read(Behaviour target, string name) =>
        AuthoredMember.Of(target.GetType()).GetValueOrDefault(name)?.Get(target);

    // Reflection would box every value; compiled code writes it with no garbage.
    private static Action<Behaviour, T> Compile<T>(Type type, string name, Func<Expression, Expression, Expression> newValue)
    {
        // The setter takes any Behaviour, so it must cast to the real type before it can reach the
        // member. Assign converts no numbers, so T has to match the member's type.
        var (target, value) = (Expression.Parameter(typeof(Behaviour)), Expression.Parameter(typeof(T)));
        var member = Expression.PropertyOrField(Expression.Convert(target, type), name);
        var assignment = Expression.Assign(member, newValue(member, value));
        return Expression.Lambda<Action<Behaviour, T>>(assignment, target, value).Compile();
    }
}
