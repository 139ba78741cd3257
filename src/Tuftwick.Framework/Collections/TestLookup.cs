using System.Text.Json.Serialization;

namespace com.zennox.lumoras;

/// <summary>The framework's concrete lookup of text keys and integer values.</summary>
[Serializable]
[JsonConverter(typeof(SerializableTableConverterFactory))]
public sealed class TestLookup : SerializableLookup<string, int>
{
    public TestLookup()
    {
    }
}
