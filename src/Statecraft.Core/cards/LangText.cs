namespace Statecraft.Core.Cards;

/// <summary>One text in the four languages, indexed by <see cref="LANGUAGE"/>.</summary>
public sealed class LangText
{
    public readonly string[] lang;

    public LangText(string jpn, string eng, string fre, string zh_cn)
    {
        lang = [jpn, eng, fre, zh_cn];
    }

    public string get(LANGUAGE language) => lang[(int)language];
}
