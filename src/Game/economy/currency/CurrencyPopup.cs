using BrevloGames.Utils;

namespace MT.Game;

/// <summary>A coin and an amount that pop up, rise and fade. It is free for another use while it is hidden.</summary>
public sealed class CurrencyPopup : Component
{
    private const float ShowTime = 3;
    private const float PopTime = 0.2f;
    private const float FadeTime = 0.2f * ShowTime;
    private const float StartScale = 0.2f;
    private const float Rise = 1;

    [Design] internal Label _text = null!;
    [Design] internal Image _icon = null!;
    /// <summary>Carries the text and the icon, and is what moves.</summary>
    [Design] internal SceneObject _root = null!;

    public bool IsShown => Owner.IsActiveSelf;

    public void Show(double value, Vector3 wp, float scale)
    {
        Owner.Position = wp;
        _text.Text = "+" + StringUtils.MakeShortFormatFromDouble(value, small: true, doublePrecision: false);
        Owner.SetActive(true);

        Tweening.CompleteTweens(_icon);
        Tweening.CompleteTweens(_text);
        Tweening.CompleteTweens(_root);
        _icon.Color = _text.Color = Color.White;
        Timers.After(ShowTime - FadeTime, fadeOut).BindTo(this);

        _root.LocalScale = new Vector3(StartScale * scale);
        _root.TweenScale(new Vector3(scale), PopTime).WithEase(Ease.OutSine);
        _root.LocalPosition = Vector3.Zero;
        _root.TweenLocalY(Rise, ShowTime);
        Timers.After(ShowTime, Hide).BindTo(this);
    }

    public void Hide() => Owner.SetActive(false);

    private void fadeOut()
    {
        _icon.TweenAlpha(0, FadeTime).WithEase(Ease.InSine);
        _text.TweenAlpha(0, FadeTime).WithEase(Ease.InSine);
    }
}
