namespace Riverlodge.Content;

/// <summary>Poses a part for so many seconds after it began to move. At zero the part is as it was built.</summary>
internal delegate void Movement(SceneObject part, float seconds);
