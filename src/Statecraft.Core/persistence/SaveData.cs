namespace Statecraft.Core.Persistence;

/// <summary>What the save file holds: the last single-device and network configurations and the game record.</summary>
public sealed partial class SaveData
{
    private static SaveData? instance;

    /// <summary>The configuration last used for a single-device match; none until loaded or set.</summary>
    public ConfigEnums? single;

    /// <summary>The configuration last used for a network match; none until loaded or set.</summary>
    public ConfigEnums? multi;

    public RecordData record = new();

    /// <summary>Something changed during this run; stays set after the file is written.</summary>
    public bool isUpdate;

    public readonly SaveLoad sl;

    public SaveData(SaveLoad sl)
    {
        this.sl = sl;
    }

    public static SaveData getInstance() => instance ??= new SaveData(SaveLoad.getInstance());

    /// <summary>Replaces the process-wide instance (tests).</summary>
    internal static void SetInstance(SaveData? data) => instance = data;

    public bool load() => sl.load(this);

    /// <summary>Makes <paramref name="config"/> take its saved configurations from this save data, as they are at each read.</summary>
    public void supply(ConfigData config) => config.setSaved(() => single, () => multi);

    /// <summary>Writes the file when something changed in this run; errors while writing reach the caller.</summary>
    public void save()
    {
        if (isUpdate)
        {
            sl.save(this);
        }
    }

    public void setSingle(ConfigEnums enums)
    {
        if (!enums.Equals(single))
        {
            single = enums;
            isUpdate = true;
        }
    }

    public void setMulti(ConfigEnums enums)
    {
        if (!enums.Equals(multi))
        {
            multi = enums;
            isUpdate = true;
        }
    }

    public void setRecord(PlayRecord playRecord)
    {
        record.update(playRecord);
        isUpdate = true;
    }
}
