namespace MT.Game;

/// <summary>One piece of a dam or a camp. It starts hidden, and springs into place with a shine when built.</summary>
public class ConstrBuildItem : Component
{
    private const float ShowTime = 0.3f;

    /// <summary>The corners of the reference box: a beam 1 long and 0.25 thick.</summary>
    private static readonly Vector3[] _localPoses =
    [
        new(-0.5f, 0.125f, 0.125f), new(-0.5f, -0.125f, 0.125f),
        new(-0.5f, 0.125f, -0.125f), new(-0.5f, -0.125f, -0.125f),
        new(0.5f, 0.125f, 0.125f), new(0.5f, -0.125f, 0.125f),
        new(0.5f, 0.125f, -0.125f), new(0.5f, -0.125f, -0.125f),
    ];

    /// <summary>The visible content, which the show animation scales.</summary>
    [Design] internal SceneObject _rootCont = null!;
    [Design] internal float _boxScale = 1;
    [Design] internal Color _shineColor = Color.White;
    [Design] public int BuildOrderIndex;
    /// <summary>Counts only between pieces of the same <see cref="BuildOrderIndex"/>, from 1 up.</summary>
    [Design] public int SubBuildOrderIndex;
    [Design] internal List<Renderer> _renderers = [];

    private Vector3 _defaultScale;
    private bool _initialized;
    /// <summary>None for a piece of several materials, which does not shine.</summary>
    private Material? _defaultMat;
    private Renderer? _curRenderer;
    private Sequence? _anim;

    public bool IsShown => Owner.IsActiveSelf;

    /// <summary>The lowest corner of the reference box, in the world.</summary>
    public Vector3 LowestPos =>
        _localPoses.Select(corner => _rootCont.ToWorld(corner * _boxScale)).MinBy(corner => corner.Y);

    public virtual void Hide() => Owner.SetActive(false);

    public virtual void Show(bool runShowAnim)
    {
        initialize();
        Owner.SetActive(true);
        if (runShowAnim)
            playShowAnim();
    }

    /// <summary>Leaves the piece at its own scale and material, fit to be merged.</summary>
    public void StopAllAnim()
    {
        initialize();
        _anim?.Complete();
        Tweening.CompleteTweens(_rootCont);
        _rootCont.LocalScale = _defaultScale;
        restoreMaterial();
    }

    private void initialize()
    {
        if (_initialized)
            return;

        _defaultScale = _rootCont.LocalScale;
        _curRenderer = _renderers.Find(renderer => renderer.Owner.IsActiveSelf);
        _defaultMat = _curRenderer?.Materials is [var only] ? only : null;
        _initialized = true;
    }

    private void playShowAnim()
    {
        _anim?.Kill();
        _rootCont.LocalScale = _defaultScale / 2;
        _anim = new Sequence(this).Append(_rootCont.TweenScale(_defaultScale, ShowTime).WithEase(Ease.OutElastic));
        if (_defaultMat is null)
            return;

        var shining = _defaultMat.Copy();
        shining.Color = _shineColor;
        _curRenderer!.Material = shining;
        _anim.Join(shining.TweenColor(_defaultMat.Color, ShowTime)).AppendCallback(restoreMaterial);
    }

    private void restoreMaterial()
    {
        if (_defaultMat is not null)
            _curRenderer!.Material = _defaultMat;
    }
}
