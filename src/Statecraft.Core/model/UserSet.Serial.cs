using System.Text.Json.Serialization;

namespace Statecraft.Core.Model;

public sealed partial class UserSet : IJsonSerial<UserSet>
{
    private static readonly UserSetJsonContext Context = new(JsonUtil.CreateOptions());

    public string toSerial() => JsonUtil.toJson(
        new Serialization { userType_ = userType, charType_ = charType, clientId_ = clientId },
        Context.Serialization);

    public UserSet fromSerial(string json) => FormReader.FromText(json, this, static (utf8, self) => self.fromUtf8(utf8));

    internal UserSet fromUtf8(ReadOnlySpan<byte> utf8)
    {
        var s = FormReader.Read(utf8, nameof(UserSet), new Serialization(), Fields);
        userType = s.userType_;
        charType = s.charType_;
        clientId = s.clientId_;
        return this;
    }

    private static readonly FormReader.Field<Serialization>[] Fields =
    [
        FormReader.Of<Serialization>.Enum<USER_TYPE>("userType_", (s, v) => s.userType_ = v),
        FormReader.Of<Serialization>.Enum<CHAR_TYPE>("charType_", (s, v) => s.charType_ = v),
        FormReader.Of<Serialization>.ULong("clientId_", (s, v) => s.clientId_ = v),
    ];


    private sealed record Serialization
    {
        public USER_TYPE userType_;
        public CHAR_TYPE charType_ = CHAR_TYPE.NONE;
        public ulong clientId_ = NoConnection;
    }

    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(Serialization))]
    private sealed partial class UserSetJsonContext : JsonSerializerContext;
}
