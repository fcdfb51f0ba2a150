namespace Statecraft.Core.Cards;

/// <summary>Turns the name cells of a table row into enumeration values, reporting names that are no member.</summary>
internal static class CardCells
{
    /// <summary>The kind named in column 1; NONE and MAX name no card.</summary>
    public static TKind Kind<TKind>(CardData row) where TKind : struct, Enum =>
        Member<TKind>(row, row.type, 1, "type", name => name is not ("NONE" or "MAX"));

    public static EVENT_T EventType(CardData row) => Member<EVENT_T>(row, row.eType, 3, "eType", _ => true);

    public static E_COLOR Color(CardData row) => Member<E_COLOR>(row, row.color, 12, "color", _ => true);

    private static TEnum Member<TEnum>(CardData row, string name, int column, string field, Func<string, bool> allowed)
        where TEnum : struct, Enum
    {
        if (Enum.GetNames<TEnum>().Contains(name, StringComparer.Ordinal) && allowed(name))
        {
            return Enum.Parse<TEnum>(name);
        }
        throw new GameDataException(row.SourceFile, row.SourceLine, CardTableLoader.CellName(column, field),
            $"\"{name}\" is not a {typeof(TEnum).Name} member");
    }
}
