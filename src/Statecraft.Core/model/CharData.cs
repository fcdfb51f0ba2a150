namespace Statecraft.Core.Model;

/// <summary>One character: its localised name and the names of its pictures.</summary>
public sealed class CharData
{
    public readonly CHAR_TYPE type;
    public readonly string name;
    /// <summary>The icon picture, e.g. icon_char1_green.</summary>
    public readonly string fileName;
    /// <summary>The picture under the large facilities, e.g. facbase_lfac2_blue.</summary>
    public readonly string lFacBase;
    /// <summary>The picture under the small facilities, e.g. facbase_sfac3_red.</summary>
    public readonly string sFacBase;

    public CharData(CHAR_TYPE type, string name)
    {
        this.type = type;
        this.name = name;
        var suffix = ((int)type + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) + "_" + type.ToString().ToLowerInvariant();
        fileName = "icon_char" + suffix;
        lFacBase = "facbase_lfac" + suffix;
        sFacBase = "facbase_sfac" + suffix;
    }
}
