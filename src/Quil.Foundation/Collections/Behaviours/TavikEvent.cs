namespace Quil.Foundation.Collections;

/// <summary>Describes a call from one behaviour to another.</summary>
public sealed class TavikEvent
{
    public string SenderMethod = "";
    public TavikBehaviour? Sender;
    public TavikBehaviour? Receiver;
    public string ReceiverMethod = "";
    public List<TavikEventParam>? Parameters;

    public override string ToString()
    {
        var parameters = Parameters?.Select(parameter => $"({parameter.ParamType} = {parameter.GetCurrentParam})") ?? [];
        return $"SenderMethod: {SenderMethod} | Sender: {NameOf(Sender)} | Receiver: {NameOf(Receiver)}"
            + $" | ReceiverMethod: {ReceiverMethod} | Parameters: {string.Join(", ", parameters)}";
    }

    private static string NameOf(Behaviour? behaviour) => behaviour.IfAlive()?.Name ?? " ";
}

/// <summary>Where invoked events end up. They are descriptions only, so nothing is called.</summary>
public static class TavikEventHandler
{
    public static void Invoke(TavikEvent e) { }
}
