/*
 * Anchors a widget to the safe area and then shrinks it by the banner's height. OnCreate finds the
 * widget and canvas, and OnStart measures the canvas before the first banner update, which needs
 * that size. After that, each frame checks for a changed safe area, and OnBannerChange triggers
 * UpdateBanner until the component is destroyed.
 */
using Jaxo.Ads;

namespace Jaxo.UI;

/// <summary>Fits its widget to the screen's safe area, less the room for the ad facade's banner.</summary>
public sealed class SafeAreaWithBanner : Component
{
    public float bottomBannerShift, topBannerShift;

    Widget _safeAreaRect = null!;
    Canvas? _canvas;
    Vector2 _canvasSize;
    Rect _lastSafeArea;

    public void UpdateSizeToSafeArea(bool isForce)
    {
        // The frame check costs one comparison while the area stays the same; isForce skips that
        // comparison.
        if (_canvas == null || (!isForce && Screen.SafeArea == _lastSafeArea)) return;
        UpdateSizeToSafeArea(_lastSafeArea = Screen.SafeArea);
    }

    public void UpdateSizeToSafeArea(Rect safeArea)
    {
        _safeAreaRect.AnchoredPosition = _safeAreaRect.SizeDelta = Vector2.Zero;
        // The bottom inset is kept for a bottom banner or when there is no ad facade. Otherwise
        // the widget reaches down to the screen's edge.
        _safeAreaRect.AnchorMin = new Vector2(safeArea.X, AdsManager.Instance?.IsShowBannerBottom ?? true ? safeArea.Y : 0) / Screen.Size;
        _safeAreaRect.AnchorMax = safeArea.Max / Screen.Size;
    }

    /// <summary>With no ad facade there is no banner to leave room for.</summary>
    public void UpdateBanner()
    {
        UpdateSizeToSafeArea(true);
        if (AdsManager.Instance is not { } ads) return;
        var bottom = ads.IsShowBannerBottom ? ConvertDPToPixel(ads.GetBannerHeight(), true) + bottomBannerShift : 0;
        var top = !ads.IsShowBannerBottom && ads.IsShowBannerTop ? ConvertDPToPixel(ads.GetBannerHeight(), false) - topBannerShift : 0;
        _safeAreaRect.SizeDelta = new(0, -bottom - top);
        // Moves the pivot so that the banner's side alone gives way. With bottom 100, top 0 and a
        // pivot of 0.5, the height shrinks by 100 and Y becomes 50, so the top edge stays put.
        _safeAreaRect.Y = float.Lerp(bottom, -top, _safeAreaRect.Pivot.Y);
    }

    /// <summary>Gives canvas units, less the inset on that side, inside which the widget already starts.</summary>
    public float ConvertDPToPixel(float dp, bool isBottom)
    {
        var inset = isBottom ? Screen.SafeArea.Y : Screen.Height - Screen.SafeArea.YMax;
        // At 320 dpi, 50 dp are 100 pixels. Less an inset of 40, that leaves 60, which is 30 units
        // on a canvas 1000 high for a screen of 2000.
        return _canvasSize.Y * (Application.Platform.Dpi / 160 * dp - inset) / Screen.Height;
    }

    protected override void OnCreate()
    {
        (_safeAreaRect, _canvas) = (Owner.Require<Widget>(), Owner.GetInParents<Canvas>());
        UpdateSizeToSafeArea(false);
    }

    protected override void OnStart()
    {
        _canvasSize = Screen.Size / (_canvas?.ScaleFactor ?? 1);
        AdsManager.OnBannerChange += UpdateBanner;
        UpdateBanner();
    }

    protected override void OnUpdate() => UpdateSizeToSafeArea(false);

    protected override void OnDestroy() => AdsManager.OnBannerChange -= UpdateBanner;
}
