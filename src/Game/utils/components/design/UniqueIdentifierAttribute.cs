/// <summary>Tells design tools which field to write an identifier into.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class UniqueIdentifierAttribute : Attribute;
