/*
 * Binds clips to the objects they name and advances the channels that result. Bind sends each
 * track through Open to get a Channel, and each event through Resolve to get an Action. Clips that
 * animate the same property of the same part share one channel, which lets a fade start from what
 * the last clip showed. Clips must drive their channels before Show, because a channel forgets the
 * value asked of it once shown.
 */
using System.Reflection;

namespace Quil.Engine.Animation;

/// <summary>Finds, below and around one animated object, what its clips' tracks and events name.</summary>
internal sealed class Rig(Behaviour owner)
{
    /// <summary>
    /// A Joint takes the pose it finds as the authored one, so each transform keeps its first.
    /// Another made in mid-animation would measure from a moved pose.
    /// </summary>
    private readonly Dictionary<Transform, Joint> joints = [];
    private readonly Dictionary<(Transform, string), Channel> opened = [];
    private readonly List<Channel> channels = [];

    /// <summary>Binds a clip. A track or event that names nothing is reported and left out.</summary>
    public ClipState Bind(Clip clip) => new(
        clip,
        [.. clip.Tracks.SelectMany(track => Reporting(() => (track, Open(track))))],
        [.. clip.Events.SelectMany(clipEvent => Reporting(() => (clipEvent.Time, Resolve(clipEvent.Call))))]);

    /// <returns>Whether any channel is still fading.</returns>
    public bool Show(float seconds)
    {
        var isFading = false;
        // Unlike ||, |= still shows the remaining channels once one is fading.
        foreach (var channel in channels)
            isFading |= channel.Show(seconds);
        return isFading;
    }

    /// <summary>
    /// Gives one item or none, so SelectMany drops just the entry that failed. Exceptions other
    /// than ContentException pass through.
    /// </summary>
    private static T[] Reporting<T>(Func<T> bind)
    {
        try
        {
            return [bind()];
        }
        catch (ContentException problem)
        {
            Content.Report(problem);
            return [];
        }
    }

    private static Action Call(Behaviour target, MethodInfo method, ContentNode? argument)
    {
        // Read once, at binding, so a bad argument is reported then and not when the event fires.
        // For "Spawn 3" and Spawn(int count, float speed = 1) the array is 3 and 1.
        object?[] arguments =
        [
            .. method.GetParameters().Select((parameter, index) => index == 0 && argument is not null
                ? new ContentReader(target.SceneObject).Read(argument, parameter.ParameterType)
                : parameter.DefaultValue),
        ];
        return () =>
        {
            // The target may have died since binding. A method that returns an IEnumerator is run
            // as a routine on its target.
            if (target.IsAlive()
                && method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null) is IEnumerator sequence)
                target.StartRoutine(sequence);
        };
    }

    /// <summary>
    /// The count is 0 or 1, and parameters beyond it must be optional.
    /// </summary>
    private static bool Accepts(MethodInfo method, int count) =>
        method.GetParameters() is var parameters && parameters.Length >= count
            && parameters.Skip(count).All(rest => rest.IsOptional);

    private Transform Find(string path, ContentNode origin) =>
        owner.Transform.FindBelow(path) ?? throw origin.Error($"there is no \"{path}\" below {owner.Name}");

    private Channel Open(Track track)
    {
        var part = Find(track.Part, track.Origin);
        if (opened.TryGetValue((part, track.Property), out var channel))
            return channel;

        joints.TryAdd(part, new Joint(part));
        // A transform's own names come first, so "x" or "active" never reaches a behaviour's
        // member.
        channel = joints[part].Open(track.Property)
            ?? AnimatedMember.Open(part, track.Property)
            ?? throw track.Origin.Error($"{part.Name} has no \"{track.Property}\" that can be animated");
        channels.Add(opened[(part, track.Property)] = channel);
        return channel;
    }

    /// <summary>Calls every behaviour with the method, on the nearest object at or above the named one that has any.</summary>
    private Action Resolve(ContentNode call)
    {
        // "Lamp.Flash 2" splits into the path "Lamp", the method "Flash" and the argument "2". The
        // argument keeps the call's file and line, so an error in it points there.
        var words = call.Text.Split(' ', 2);
        var dot = words[0].LastIndexOf('.');
        var name = words[0][(dot + 1)..];
        var argument = words is [_, var text] ? new ContentNode(call.File, call.Line, text) : null;

        for (var at = Find(words[0][..Math.Max(0, dot)], call); at is not null; at = at.Parent)
        {
            Action? calls = null;
            // Without an argument the owner is passed over, so a bare name can't call back into
            // it.
            foreach (var target in at.SceneObject.GetAll<Behaviour>().Where(target => target != owner || argument is not null))
            {
                var methods = target.GetType().GetMethods();
                if (methods.FirstOrDefault(method => method.Name == name && Accepts(method, words.Length - 1)) is { } found)
                    calls += Call(target, found, argument);
            }
            if (calls is not null)
                return calls;
        }
        throw call.Error($"no behaviour on {owner.Name} or above it answers to \"{call.Text}\"");
    }
}
