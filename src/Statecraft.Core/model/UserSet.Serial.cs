using System.Text.Json;
using System.Text.Json.Serialization;

namespace Statecraft.Core.Model;

public sealed partial class UserSet : IJsonSerial<UserSet>
{
    private static readonly UserSetJsonContext Context = new(JsonUtil.CreateOptions());

    public string toSerial() => JsonUtil.toJson(
        new Serialization { userType_ = userType, charType_ = charType, clientId_ = clientId },
        Context.Serialization);

    public UserSet fromSerial(string json)
    {
        var s = FormReader.Read(json, nameof(UserSet), new Serialization(), ReadMember);
        userType = s.userType_;
        charType = s.charType_;
        clientId = s.clientId_;
        return this;
    }

    private static void ReadMember(ref Utf8JsonReader reader, ref Serialization into)
    {
        if (reader.ValueTextEquals("userType_"u8))
        {
            into.userType_ = (USER_TYPE)FormReader.Int(ref reader);
        }
        else if (reader.ValueTextEquals("charType_"u8))
        {
            into.charType_ = (CHAR_TYPE)FormReader.Int(ref reader);
        }
        else if (reader.ValueTextEquals("clientId_"u8))
        {
            into.clientId_ = FormReader.ULong(ref reader);
        }
        else
        {
            reader.Skip();
        }
    }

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
