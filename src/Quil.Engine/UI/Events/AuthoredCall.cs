using System.Reflection;

namespace Quil.Engine.UI;

/// <summary>A call that content binds to a control: a method's name and perhaps an argument, as in "Step -1".</summary>
/// <remarks>The method is a public one of the nearest behaviour, on the control or above it, that has it.</remarks>
public sealed class AuthoredCall : IReadable
{
    private string method = "";
    private ContentNode? argument;
    private ContentNode origin = null!;
    private SceneObject? receiver;

    /// <summary>A call made in code, whose method is looked for from <paramref name="receiver"/> up.</summary>
    public static AuthoredCall To(Behaviour receiver, string text)
    {
        var call = new AuthoredCall { receiver = receiver.SceneObject };
        call.Read(new(receiver.Name, 1, text), new(receiver.SceneObject));
        return call;
    }

    /// <summary>
    /// Makes each call. A method that takes an argument which content did not give gets <paramref name="value"/>.
    /// </summary>
    public static void InvokeAll(AuthoredCall[] calls, Behaviour control, object? value = null)
    {
        foreach (var call in calls)
            call.Invoke(call.receiver ?? control.SceneObject, value);
    }

    public void Read(ContentNode node, ContentReader reader)
    {
        var words = node.Text.Split(' ', 2);
        (origin, method) = (node, words[0]);
        argument = words is [_, var text] ? new(node.File, node.Line, text) : null;
        if (reader.Context is { } control && !Candidates(control).Any())
            throw Missing();
    }

    private void Invoke(SceneObject control, object? value)
    {
        foreach (var (target, candidate) in Candidates(control))
        {
            object?[]? arguments = candidate.GetParameters() switch
            {
                [] when argument is null => [],
                [var only] when argument is not null => [new ContentReader(control).Read(argument, only.ParameterType)],
                [var only] when only.ParameterType.IsInstanceOfType(value) => [value],
                _ => null,
            };
            if (arguments is null)
                continue;
            candidate.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            return;
        }
        Content.Report(Missing());
    }

    private IEnumerable<(Behaviour Target, MethodInfo Method)> Candidates(SceneObject control)
    {
        for (var at = control.Transform; at is not null; at = at.Parent)
        {
            foreach (var behaviour in at.SceneObject.GetAll<Behaviour>())
            {
                foreach (var candidate in behaviour.GetType().GetMethods().Where(candidate => candidate.Name == method))
                    yield return (behaviour, candidate);
            }
        }
    }

    private ContentException Missing() => origin.Error($"no behaviour here or above answers to \"{origin.Text}\"");
}
