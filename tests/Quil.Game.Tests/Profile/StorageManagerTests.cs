/*
 * Checks which callbacks a stored record hears, in what order, and that one failed write leaves
 * other records saved. A freshly launched ProfileRig supplies the running storage and its folder
 * for each test.
 */
namespace Quil.Game.Tests.Profile;

public sealed class StorageManagerTests : IDisposable
{
    private readonly ProfileRig rig = new ProfileRig().Launch();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Records_hear_of_each_turn_in_their_lives()
    {
        var first = StorageManager.Data<Diary>();
        Assert.False(StorageManager.HasLocalSave<Diary>());

        var second = new Diary();
        StorageManager.Set(second, forceSave: true);
        Assert.Equal("created rebuilt upgraded invalidated ", first.Heard);
        Assert.Equal("loaded rebuilt saving ", second.Heard);

        StorageManager.ClearAll();
        // No second "created" appears: the record fetched after ClearAll carries on the history of
        // the one saved above.
        Assert.Equal("loaded rebuilt saving rebuilt upgraded ", StorageManager.Data<Diary>().Heard);
    }

    [Fact]
    public void One_record_that_cannot_be_written_does_not_stop_the_others()
    {
        StorageManager.Data<Diary>();
        // A folder that already holds the temporary name keeps a file from being written there, so
        // the profile's save fails while the diary's goes through.
        Directory.CreateDirectory(rig.SavePath + ".tmp");

        Assert.False(StorageManager.SaveAll());
        Assert.True(StorageManager.HasLocalSave<Diary>());
    }

    public sealed class Diary : SyncableObject, IOnLoaded, IHostJsonSerializable
    {
        public string Heard = "";

        public void OnLoaded() => Heard += "loaded ";
        public override void OnCreateNew() => Heard += "created ";
        public override void OnReBuild() => Heard += "rebuilt ";
        public override void OnUpgrade() => Heard += "upgraded ";
        public override void OnSave() => Heard += "saving ";
        public override void OnInvalidate() => Heard += "invalidated ";
    }
}
