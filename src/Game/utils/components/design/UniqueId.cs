/// <summary>An identifier that design tools give an object.</summary>
public sealed class UniqueId : Component
{
    [Design, UniqueIdentifier] internal string _uniqueId = "";

    public string Id => _uniqueId;
}
