using System.Text.Json.Serialization;

namespace com.zennox.lumoras;

/// <summary>The framework's concrete dictionary of text keys and integer values.</summary>
[Serializable]
[JsonConverter(typeof(SerializableTableConverterFactory))]
public sealed class TestDictionary : SerializableDictionary<string, int>
{
    public TestDictionary()
    {
    }
}
