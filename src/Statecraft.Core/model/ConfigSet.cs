namespace Statecraft.Core.Model;

/// <summary>One row of the configuration dialog: an option's name, explanation, choice labels and chosen index.</summary>
public sealed class ConfigSet
{
    public const int MAX_ITEM_NUM = 4;

    public int itemNum;
    public int index = -1;
    public string title;
    public string desc;
    /// <summary>Choice labels; entries at and beyond <see cref="itemNum"/> stay empty.</summary>
    public readonly string[] item = [.. Enumerable.Repeat("", MAX_ITEM_NUM)];

    public ConfigSet(int num, int defIndex, string title, string desc)
    {
        itemNum = num;
        index = defIndex;
        this.title = title;
        this.desc = desc;
    }
}
