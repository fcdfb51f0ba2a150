using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Statecraft.Core.Cards;

/// <summary>
/// A fingerprint of the card tables' rule values (every cell but the picture name), row by row in table
/// order: two devices with the same fingerprint deal and score the same cards.
/// </summary>
public static class TableHash
{
    public static ulong Of(IEnumerable<IReadOnlyList<CardData>> tables)
    {
        var text = new StringBuilder();
        foreach (var rows in tables)
        {
            foreach (var r in rows)
            {
                text.Append(CultureInfo.InvariantCulture,
                    $"{r.type},{r.num},{r.canUpgrade},{r.cost},{r.people},{r.income},{r.upIncome},{r.canOpVirus},{r.targetsMall},{r.sortPriority},{r.eType},{r.money1},{r.money2},{r.number1},{r.number2},{r.isAdhesion},{r.isSpy},{r.color}\n");
            }
            text.Append("--\n");
        }
        return BitConverter.ToUInt64(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())), 0);
    }
}
