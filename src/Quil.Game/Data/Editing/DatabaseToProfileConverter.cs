namespace Quil.Game.Data;

/// <summary>Completes a profile record with the two flags that it shares with the database.</summary>
public static class DatabaseToProfileConverter
{
    public static void Convert(DatabaseContext db, ProfileEntity e)
    {
        if (!e.hasID || Array.Find(db.GetEntities(DatabaseMatcher.ID), each => each.iD.ID == e.iD.ID) is not { } template)
            return;
        e.isDestroy |= template.isDestroy;
        e.isMap |= template.isMap;
    }
}
