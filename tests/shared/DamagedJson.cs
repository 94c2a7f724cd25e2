namespace Hashyard.Tests;

/// <summary>What may be found where a JSON object is expected.</summary>
public sealed class DamagedJson : TheoryData<string>
{
    public DamagedJson()
    {
        AddRange("", "{ \"a\": [\"tr", "\0\0\u00ff\u00fe garbage", "[1, 2]", "null", "17");
        Add("{ \"\u00ff\u00c0\": 1, \"\u00ff\u00c0\": 2 }");
        Add("{ \"a\": " + new string('[', 200));
    }
}
