namespace Statecraft.Core.Persistence;

/// <summary>The sound setting of this run, with its one row for the settings dialog; never saved.</summary>
public sealed class SettingsData
{
    private const int BGM_ITEM_NUM = 2;

    private static SettingsData? instance;

    public int sBgm = (int)SETTING_BGM.ENABLE;

    public readonly List<ConfigSet> set;

    public SettingsData(TextDataList texts)
    {
        set = [createConfigSet(texts, SETTING_T.BGM, BGM_ITEM_NUM, sBgm, SETTING_ITEM_KEY.ENABLE)];
    }

    public static SettingsData getInstance() => instance ??= new SettingsData(TextDataList.getInstance());

    public int getBgm() => sBgm;

    public void setBgm(int t) => sBgm = t;

    /// <summary>The dialog's rows, the music row's index set back to the current setting.</summary>
    public List<ConfigSet> getSet()
    {
        set[0].index = sBgm;
        return set;
    }

    private static ConfigSet createConfigSet(TextDataList texts, SETTING_T type, int max, int index, SETTING_ITEM_KEY keyBase)
    {
        var row = new ConfigSet(max, index, texts.getSettingNameStr(type), texts.getSettingDescStr(type));
        for (var i = 0; i < max; i++)
        {
            row.item[i] = texts.getSettingItemStr(keyBase + i);
        }
        return row;
    }
}
