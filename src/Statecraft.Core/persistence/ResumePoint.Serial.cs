/*
 * Turns a resume point into JSON text and back through a private record of plain numbers, texts
 * and arrays; ResumeFile enciphers that text and keeps it. Writing copies the members across
 * without checking them. Reading rebuilds the seats first, because the turn order, the own player
 * and the handicapped player are then checked against the seats' characters. A failed check throws
 * SerialFormatException, which ResumeFile.read logs and turns into no point.
 */
using System.Text.Json.Serialization;

namespace Statecraft.Core.Persistence;

/// <summary>
/// The JSON text of a resume point: the nested forms as their own texts, enumerations and generators as numbers
/// (a generator as its seed then its samples). Everything is read and checked before any member is taken.
/// </summary>
public sealed partial class ResumePoint : IJsonSerial<ResumePoint>
{
    /// <summary>More samples than a whole match draws by far; a generator said to stand beyond is not replayed.</summary>
    public const long MAX_SAMPLES = 1L << 24;

    /// <summary>The generators the host keeps.</summary>
    public const int RANDOMS = 4;

    private static readonly ResumePointJsonContext Context = new(JsonUtil.CreateOptions());

    /// <summary>
    /// Generators are flattened into one array of pairs: (7, 3) and (9, 0) become 7, 3, 9, 0, which
    /// fromSerial tells apart by even and odd position.
    /// </summary>
    public string toSerial() => JsonUtil.toJson(
        new Serialization
        {
            version_ = version,
            tables_ = tables,
            config_ = config.toSerial(),
            seats_ = [.. seats.Select(u => u.toSerial())],
            order_ = [.. order.Select(c => (int)c)],
            own_ = (int)own,
            turn_ = turn,
            state_ = state,
            bIndex_ = host.bIndex,
            randoms_ = [.. host.randoms.SelectMany(r => new[] { r.Seed, r.Samples })],
            usePolicy_ = [.. host.usePolicy.Select(p => (int)p)],
            dropPolicy_ = [.. host.dropPolicy.Select(p => (int)p)],
            isAutoAdjust_ = host.isAutoAdjust,
            tooStrong_ = host.tooStrong,
            aaSetTurn_ = host.aaSetTurn,
            aaCount_ = host.aaCount,
            handlers_ = host.handlers,
        },
        Context.Serialization);

    /// <exception cref="SerialFormatException">Also when the seats are not four distinct characters with one human, the turn order
    /// is not theirs, or a generator or a card kind is out of range.</exception>
    public ResumePoint fromSerial(string json)
    {
        var s = JsonUtil.fromJson(json, Context.Serialization);
        var readConfig = JsonUtil.toData<ConfigEnums>(s.config_ ?? throw Bad("it holds no configuration"));
        // A missing array becomes an empty list and fails the count check below. ToList parses
        // every seat here, so a bad one throws before any member changes.
        var readSeats = (s.seats_ ?? []).Select(t => new UserSet().fromSerial(t ?? throw Bad("a seat is null"))).ToList();
        var chars = readSeats.Select(u => u.charType).ToList();
        if (readSeats.Count != PlaySettings.MAX_USER_NUM || chars.Distinct().Count() != chars.Count || chars.Any(c => c is < 0 or >= CHAR_TYPE.MAX))
        {
            throw Bad("the seats are not four distinct characters");
        }
        // The cast accepts any number; one that names no seated character is caught by Except
        // below.
        var readOrder = (s.order_ ?? []).Select(c => (CHAR_TYPE)c).ToList();
        // The three tests together demand a permutation: for seats 0, 1, 2, 3 the order 0, 1, 1, 3
        // passes the first two and fails only the last.
        if (readOrder.Count != chars.Count || readOrder.Except(chars).Any() || readOrder.Distinct().Count() != readOrder.Count)
        {
            throw Bad("the turn order is not the seats'");
        }
        var readOwn = (CHAR_TYPE)s.own_;
        // Find gives null when the own character is not seated, and null differs from PLAYER, so
        // that case is refused too.
        if (readSeats.Count(u => u.userType == USER_TYPE.PLAYER) != 1 || readSeats.Find(u => u.charType == readOwn)?.userType != USER_TYPE.PLAYER)
        {
            throw Bad("the own player is not the one human seat");
        }
        var pairs = s.randoms_ ?? [];
        // Seeds travel as long but are cast to int below, so one outside the int range must be
        // refused here or it could become a different seed.
        if (pairs.Length != 2 * RANDOMS || pairs.Where((_, i) => i % 2 == 0).Any(seed => seed is < int.MinValue or > int.MaxValue)
            || pairs.Where((_, i) => i % 2 == 1).Any(n => n is < 0 or > MAX_SAMPLES))
        {
            throw Bad("the generators are out of range");
        }
        if (s.turn_ < 0 || string.IsNullOrEmpty(s.state_) || s.handlers_ is not { Length: PlaySettings.MAX_USER_NUM } handlers || handlers.Any(h => h == null))
        {
            throw Bad("the turn, the state or the handlers are missing");
        }
        // -1 stands for no handicapped player and skips the seat check.
        if (s.tooStrong_ != -1 && !chars.Contains((CHAR_TYPE)s.tooStrong_))
        {
            throw Bad("the handicapped player is not seated");
        }
        // Built before the first assignment because Policies can still throw.
        var readHost = new HostMemory
        {
            bIndex = s.bIndex_,
            randoms = [.. Enumerable.Range(0, RANDOMS).Select(i => new RandomSource.RandomState((int)pairs[2 * i], pairs[2 * i + 1]))],
            usePolicy = Policies(s.usePolicy_),
            dropPolicy = Policies(s.dropPolicy_),
            isAutoAdjust = s.isAutoAdjust_,
            tooStrong = s.tooStrong_,
            aaSetTurn = s.aaSetTurn_,
            aaCount = s.aaCount_,
            handlers = handlers,
        };
        // Only plain assignments follow, so a new check belongs above this point.
        version = s.version_;
        tables = s.tables_;
        config = readConfig;
        seats = readSeats;
        order = readOrder;
        own = readOwn;
        turn = s.turn_;
        state = s.state_;
        host = readHost;
        return this;
    }

    /// <summary>
    /// A missing list reads as empty; one value out of range rejects the whole text.
    /// </summary>
    private static List<CT_POLICY> Policies(int[]? values) =>
        [.. (values ?? []).Select(v => v is >= 0 and < (int)CT_POLICY.MAX ? (CT_POLICY)v : throw Bad($"{v} is not a policy"))];

    private static SerialFormatException Bad(string why) => new($"not the JSON form of ResumePoint: {why}");

    private sealed record Serialization
    {
        public int version_;
        public ulong tables_;
        public string? config_;
        public string?[]? seats_;
        public int[]? order_;
        /// <summary>
        /// If absent from the text this stays -1, which matches no seat, rather than passing as
        /// character 0.
        /// </summary>
        public int own_ = -1;
        public int turn_;
        public string? state_;
        public int bIndex_;
        public long[]? randoms_;
        public int[]? usePolicy_;
        public int[]? dropPolicy_;
        public bool isAutoAdjust_ = true;
        public int tooStrong_ = -1;
        public int aaSetTurn_ = 1;
        public int aaCount_;
        public long[][]? handlers_;
    }

    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(Serialization))]
    private sealed partial class ResumePointJsonContext : JsonSerializerContext;
}
