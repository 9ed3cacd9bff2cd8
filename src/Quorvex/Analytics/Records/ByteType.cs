namespace Quorvex.Analytics.Records;

/// <summary>Code byte of a typed payload value in the old record layouts.</summary>
public enum ByteType : byte
{
    Null = 0,
    Int = 1,
    Float = 2,
    Double = 3,
    Decimal = 4,
    String = 5,
    Long = 6,
    Byte = 7,
    Bool = 8,
}
