/*
 * Chooses and draws the backdrop for the popup on show. SetBackground(UIPopup) remembers the popup
 * and its request, then hands over to the overload that suits the number and kind of pictures.
 * Requests still loading go through the async overload, which awaits the pictures and then calls
 * the same drawing overloads. The drawing overloads finish the running fades before they start
 * their own, as all fades share the base class's list. Remembered requests last until ClearData.
 */
namespace Quarnix.Game;

/// <summary>The backdrop of the full-screen layer: the plain fade, or a picture, or a picture between two colour bands.</summary>
public sealed partial class UIPopupBackgroundMultiple : UIPopupBackground
{
    private InputData? _data;
    /// <summary>
    /// The popup served last; the async overload compares it after loading to see whether its
    /// picture is still wanted.
    /// </summary>
    private UIPopup? _popup;
    private InputDataAsync? _dataAsync;

    public Color FadedImageColor { get; init; } = new(0.55f, 0.55f, 0.65f);

    public required Image Custom { get; init; }

    public required Image FadeTopSolide { get; init; }

    public required Image FadeTop { get; init; }

    public required Image FadeBackground { get; init; }

    public required Image FadeBottom { get; init; }

    public required Image FadeBottomSolid { get; init; }

    private IEnumerable<Image> PictureImages => [Custom, FadeTopSolide, FadeTop, FadeBackground, FadeBottom, FadeBottomSolid];

    /// <summary>
    /// The same images without Custom, so that a lone picture can turn the bands off and stay on
    /// itself.
    /// </summary>
    private IEnumerable<Image> GradientImages => [FadeTopSolide, FadeTop, FadeBackground, FadeBottom, FadeBottomSolid];

    public void SetBackground(UIPopup popup)
    {
        _popup = popup;
        // A popup without a request of its own keeps the backdrop of the one before: after a popup
        // with a picture, one whose BackgroundData is null shows that picture too.
        _data = popup.BackgroundData ?? _data;
        if (_data is null)
        {
            EnableBackground(Fade, SimpleFadeColor, keepRatio: false);
            return;
        }

        if (_data is InputDataAsync waiting)
        {
            // Not awaited, so this method returns while the pictures load.
            _ = SetBackground(waiting);
            return;
        }

        switch (_data.Sprites.Length)
        {
            case 2:
                SetBackground(_data.Sprites[0], _data.Sprites[1] is not null, _data.ImageFaded);
                break;
            case 1 when _data.IsTBFade:
                SetBackground(_data.Sprites[0], _data.ImageFaded, _data.ColorTop, _data.ColorBottom);
                break;
            case 1:
                SetBackground(_data.Sprites[0], _data.ImageFaded, _data.keepRatio);
                break;
            case 0:
                // Must come before the base call, which completes these fades at once: the
                // pictures vanish and only the plain fade is animated.
                FadeOutPictures();
                base.SetBackground();
                break;
            default:
                Log.Error(ERROR_WRONG_INPUT);
                break;
        }
    }

    /// <summary>Shows a picture that is still loading, dark until it arrives.</summary>
    public async Task SetBackground(InputDataAsync? data)
    {
        EnableTransparentFade();
        // Null repeats the last loading request; if there was none, the task list is empty and the
        // plain fade is shown.
        _dataAsync = data ?? _dataAsync;
        var tasks = _dataAsync?.SpriteTasks ?? [];
        if (tasks.Length == 0)
        {
            FadeOutPictures();
            base.SetBackground();
            return;
        }

        // Popup and request are held in locals because both fields can change during the await. A
        // picture that arrives after another popup has taken over is not drawn.
        var popup = _popup;
        var (request, isTopBottom) = (_dataAsync!, _dataAsync!.IsTBFade);
        switch (tasks.Length)
        {
            case 1:
                var picture = await tasks[0];
                if (_popup != popup)
                {
                    Clear();
                }
                else if (isTopBottom)
                {
                    SetBackground(picture, request.ImageFaded, request.ColorTop, request.ColorBottom);
                }
                else
                {
                    SetBackground(picture, request.ImageFaded, request.keepRatio);
                }

                break;
            case 2:
                var pictures = await Task.WhenAll(tasks);
                if (_popup != popup)
                {
                    Clear();
                }
                else
                {
                    SetBackground(pictures[0], pictures[1] is not null, request.ImageFaded);
                }

                break;
            default:
                Log.Error(ERROR_WRONG_INPUT);
                break;
        }
    }

    /// <summary>
    /// Shows one picture alone; here fade means tinting the picture itself with FadedImageColor.
    /// </summary>
    public void SetBackground(Sprite? customBackground, bool fade, bool keepRatio)
    {
        // Completes older fades first. A fade out of Custom left running would switch the image
        // off after it has been turned on below.
        KillCurrentTwins();
        DisableBackground(Fade);
        foreach (var image in GradientImages)
        {
            DisableBackground(image);
        }

        Custom.Sprite = customBackground;
        EnableBackground(Custom, fade ? FadedImageColor : Color.White, keepRatio);
    }

    /// <summary>
    /// Shows a picture between two colour bands. Here fade turns on the plain Fade image as well,
    /// while the picture keeps Color.White either way.
    /// </summary>
    public void SetBackground(Sprite? customBackground, bool fade, Color colorTop, Color colorBottom)
    {
        KillCurrentTwins();
        DisableBackground(Custom);
        FadeBackground.Sprite = customBackground;
        if (fade)
        {
            EnableBackground(Fade, SimpleFadeColor, keepRatio: false);
        }
        else
        {
            DisableBackground(Fade);
        }

        EnableBackground(FadeTopSolide, colorTop, keepRatio: false);
        EnableBackground(FadeTop, colorTop, keepRatio: false);
        EnableBackground(FadeBackground, Color.White, keepRatio: false);
        EnableBackground(FadeBottom, colorBottom, keepRatio: false);
        EnableBackground(FadeBottomSolid, colorBottom, keepRatio: false);
    }

    public void SetProvinceTransparency(float amount)
    {
        KillCurrentTwins();
        DisableBackground(Fade);
        FadeOutPictures();
    }

    /// <summary>
    /// After this, a popup without BackgroundData gets the plain fade. The images on show are left
    /// as they are.
    /// </summary>
    public void ClearData() => (_data, _dataAsync) = (null, null);

    /// <summary>The full-screen fade goes at once, so that the screen behind is back the moment the popup is.</summary>
    public override void Clear()
    {
        KillCurrentTwins();
        DisableBackground(Fade);
        // Completes the fade just started, so Fade is inactive at once. The pictures are handled
        // after this call and still take TweenDuration to go.
        KillCurrentTwins();
        FadeOutPictures();
    }

    private void FadeOutPictures()
    {
        // DisableBackground skips inactive images, so the whole set can be passed whichever layout
        // is showing.
        foreach (var image in PictureImages)
        {
            DisableBackground(image);
        }
    }
}
