namespace Riverlodge.Engine;

/// <summary>
/// A plain record inside a component's designer data. A clone gets a record of its own, with the members marked
/// <see cref="DesignAttribute"/> copied, where it would share any other object.
/// </summary>
public interface IDesignRecord;
