namespace Quil.Game.Model;

// What ties the screens and the rules of play to the systems that save.
public sealed partial class ProfileContext
{
    /// <summary>The stored image of the profile, which is null until it has been loaded.</summary>
    public ProfileLocalStorage? ProfileLocalStorage { get; set; }

    /// <summary>The bytes that were last handed to the cloud.</summary>
    public byte[]? ProfileLocalStorageBuffer { get; set; }

    /// <summary>Allows one local save, which is made as soon as there is something to save.</summary>
    public bool CanSave { get; set; }

    /// <summary>Whether a record has changed since the last local save that succeeded.</summary>
    public bool HasSaveableEntities { get; set; }

    /// <summary>Whether a local save was made in this frame.</summary>
    public bool SaveReady { get; set; }

    /// <summary>Lets the next cloud save go ahead however recent the last one is.</summary>
    public bool ForceCloudSave { get; set; }
}
