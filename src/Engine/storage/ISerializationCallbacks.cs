namespace Riverlodge.Engine;

/// <summary>For a record whose stored form differs from the one it works with.</summary>
public interface ISerializationCallbacks
{
    void OnBeforeSerialize();

    void OnAfterDeserialize();
}
