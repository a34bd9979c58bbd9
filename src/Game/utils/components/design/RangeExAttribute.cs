/// <summary>Tells design tools which values an integer field may take.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RangeExAttribute(int min, int max, int step) : Attribute
{
    public readonly int min = min;
    public readonly int max = max;
    public readonly int step = step;
}
