/*
 * Turns the views of a stage on and off through the objects that own their cameras. Both ways of
 * switching end in the same loop, which leaves on the cameras of one kind or of none.
 */
using BrevloGames.Collections;

namespace MT.Game;

/// <summary>The views of one stage, for the camera control to switch between. They all start off.</summary>
public sealed class StageCam : Component
{
    public enum CamType
    {
        StageCenter = 0,
        TutoStartCam = 1,
    }

    public sealed class SerializableDictionary_TypeCam : DictionarySerializable<CamType, VirtualCamera>;

    [Design] internal Stage _stage = null!;
    [Design] internal SerializableDictionary_TypeCam _typeToCamDic = [];

    public int StageIndex => _stage.StageIndex;

    public VirtualCamera GetCam(CamType camType) => _typeToCamDic[camType];

    public void SetActive(CamType camType) => activateOnly(camType);

    public void SetInactiveAll() => activateOnly(null);

    protected override void OnStart() => SetInactiveAll();

    /// <summary>
    /// Null equals no key, so it turns them all off.
    /// </summary>
    private void activateOnly(CamType? chosen)
    {
        foreach (var (type, camera) in _typeToCamDic)
            camera.Owner.SetActive(type == chosen);
    }
}
