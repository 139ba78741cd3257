/*
 * Holds the content of a key-value store as typed entries, one list for each value type. An item
 * class pairs a key with a value and reports its type through IDataItem, so code can read both key
 * and type without knowing the class. The model carries data and does nothing else: uniqueness of
 * keys, within a list or across the four, is up to the code that fills it.
 */
namespace com.zennox.lmaddiction.utils;

public enum e_DataType
{
    STRING = 0,
    INT = 1,
    FLOAT = 2,
    BOOL = 3,
}

/// <summary>One keyed entry of the package's store.</summary>
public interface IDataItem
{
    string GetKey();

    e_DataType GetDataType();
}

public sealed class StringItem(string Key, string? Value) : IDataItem
{
    public string Key { get; set; } = Key;
    public string? Value { get; set; } = Value;

    /// <summary>
    /// Inside this method Key is the property, not the constructor parameter, so a key that was set
    /// later is the one returned.
    /// </summary>
    public string GetKey() => Key;

    public e_DataType GetDataType() => e_DataType.STRING;
}

public sealed class IntItem(string Key, int Value) : IDataItem
{
    public string Key { get; set; } = Key;
    public int Value { get; set; } = Value;

    public string GetKey() => Key;

    public e_DataType GetDataType() => e_DataType.INT;
}

public sealed class FloatItem(string Key, float Value) : IDataItem
{
    public string Key { get; set; } = Key;
    public float Value { get; set; } = Value;

    public string GetKey() => Key;

    public e_DataType GetDataType() => e_DataType.FLOAT;
}

public sealed class BoolItem(string Key, bool Value) : IDataItem
{
    public string Key { get; set; } = Key;
    public bool Value { get; set; } = Value;

    public string GetKey() => Key;

    public e_DataType GetDataType() => e_DataType.BOOL;
}

/// <summary>The store's whole content: four typed lists, each in insertion order.</summary>
public sealed class SharedPreferencesSaveFileModel
{
    public List<StringItem> StringData { get; set; } = [];
    public List<IntItem> IntData { get; set; } = [];
    public List<FloatItem> FloatData { get; set; } = [];
    public List<BoolItem> BoolData { get; set; } = [];
}
