using Tickgate.Game.Services.Platform;

namespace Tickgate.Game.Shell;

/// <summary>Loads the stored settings into <see cref="data"/> once, and writes them back on a win and on pause.</summary>
public sealed class DataManager : GenericS<DataManager>
{
    public GameData data { get; private set; } = new();

    private static IKeyValueStore Store => Device.Services.Store;

    protected override void Awake() => LoadData();

    /// <summary>Out-of-range values are mended as they are read: a level below 1 is 1, a negative hint count 0.</summary>
    public void LoadData()
    {
        data.Current_Level = StoredValues.Level(Store.Get(StoredValues.CurrentLevel, 1));
        data.tipCount = StoredValues.Hints(Store.Get(StoredValues.TipCount, 3));
        data.Soundstatus = Store.Get(StoredValues.SoundStatus, 1) != 1;
        data.vibrationstatus = Store.Get(StoredValues.VibrationStatus, 1) != 1;
        data.Musicstatus = Store.Get(StoredValues.MusicStatus, 1) != 1;
    }

    public void SaveData()
    {
        Store.Set(StoredValues.IsPrefsSet, 1);
        Store.Set(StoredValues.CurrentLevel, data.Current_Level);
        Store.Set(StoredValues.TipCount, data.tipCount);
        Store.Set(StoredValues.VibrationStatus, data.vibrationstatus ? 0 : 1);
        Store.Set(StoredValues.SoundStatus, data.Soundstatus ? 0 : 1);
        Store.Set(StoredValues.MusicStatus, data.Musicstatus ? 0 : 1);
        Store.Save();
    }

    public void SetData()
    {
        data = new GameData();
        Store.Set(StoredValues.IsPrefsSet, 1);
    }

    protected override void OnPause(bool paused)
    {
        Scene.Log.Write("[DATAMANAGER] : Application Pause : " + paused);
        if (paused)
            SaveData();
    }
}
