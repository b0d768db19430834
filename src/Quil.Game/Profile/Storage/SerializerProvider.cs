namespace Quil.Game.Profile;

/// <summary>The formats that records can be stored in, the newest last.</summary>
public static class SerializerProvider
{
    public static ISerializer[] Serializers => [HostJsonSerializer.Instance];
}
