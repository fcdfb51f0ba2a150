using System.Security.Cryptography;
using System.Text;

namespace Statecraft.Core.Net;

/// <summary>
/// The host's seat passes: one secret of <see cref="TokenBytes"/> random bytes for each seat played from a remote
/// device, written as hexadecimal. A pass is matched in constant time against every seat's, so that how long a
/// refusal takes tells nothing of a pass.
/// </summary>
public sealed class SeatPasses
{
    public const int TokenBytes = 16;

    /// <summary>Length of a pass's text.</summary>
    public const int TokenLength = TokenBytes * 2;

    private readonly Dictionary<int, byte[]> byPlayer = [];

    /// <summary>A fresh pass for the player's seat; the seat's earlier pass no longer works.</summary>
    public string issue(int playerId)
    {
        var token = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(TokenBytes));
        byPlayer[playerId] = Encoding.ASCII.GetBytes(token);
        return token;
    }

    /// <summary>The player whose seat the pass is for; none for a pass that is no seat's.</summary>
    public int? owner(string token)
    {
        if (token.Length != TokenLength)
        {
            return null;
        }
        var given = Encoding.UTF8.GetBytes(token);
        int? found = null;
        foreach (var (player, pass) in byPlayer)
        {
            if (CryptographicOperations.FixedTimeEquals(given, pass))
            {
                found = player;
            }
        }
        return found;
    }
}
