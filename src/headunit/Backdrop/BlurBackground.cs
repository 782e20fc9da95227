/// <summary>
/// What lies between a pop-up and its page, over the whole window: a flat veil, or a blurred picture of the page. The
/// picture is taken once, because blurring every frame would cost more than all the rest of it.
/// </summary>
public sealed class BlurBackground : Component
{
    const int times = 6, alpha = 255, Shrink = 4;
    const float duration = 0.3f, FrozenFrameSeconds = 0.033f;

    static readonly Color VeilColor = Color.Black.Faded(0.3f), _tintColor = Color.Hex(0x141414);

    readonly MaterialGraphic renderer = new() { BlocksPointer = true, Enabled = false };
    readonly Material matV = new("BlurV", BackdropShaders.BlurV), matH = new("BlurH", BackdropShaders.BlurH), matCam = new("Blur", BackdropShaders.Cam);
    float _curr;

    public BlurBackground() => Box().Named("Backdrop").With(renderer).With(this);

    /// <summary>Whether it is the real blur, which a car's computer is too weak for.</summary>
    public bool OpenBlur { get => field && Application.Platform.Device.Kind != DeviceKind.Android; init; }

    /// <summary>Whether it is wanted.</summary>
    public bool bEnable { get; private set; }

    /// <summary>Whether the blurred picture has been taken.</summary>
    public bool bReadyToDraw => matCam.Get<Texture>(Material.MainTexture) is not null;

    public void FadeIn() => bEnable = true;

    public void FadeOut() => bEnable = false;

    protected override void Start() => renderer.Material = OpenBlur ? SetUpBlur() : FakeBlur();

    protected override void LateUpdate()
    {
        renderer.Enabled = bEnable;
        if (!OpenBlur) return;

        if (!bEnable) Release();
        else if (!bReadyToDraw) Blur();
        else Fade();
    }

    protected override void OnResized()
    {
        if (bReadyToDraw) matCam.Set<Texture?>(Material.MainTexture, null);
    }

    protected override void OnDisable()
    {
        renderer.Enabled = false;
        Release();
    }

    static Material FakeBlur()
    {
        var veil = new Material("FakeBlur", BackdropShaders.AlphaBlended);
        veil.Set(BackdropShaders.TintColor, VeilColor);
        return veil;
    }

    Material SetUpBlur()
    {
        Object.Layer = Layers.IndexOf("blurplane");
        matCam.Set(BackdropShaders.CaptureColor, Color.Black.Faded(alpha / 256f));
        matCam.Set(BackdropShaders.TintColor, _tintColor);
        return matCam;
    }

    void Blur()
    {
        var capture = Camera.CaptureBehind(Object);
        var picture = Replace(capture, capture.ResizeTexture2D(Math.Max(1, capture.Width / Shrink), Math.Max(1, capture.Height / Shrink)));
        for (var pass = 0; pass < times; pass++) picture = Replace(picture, (pass % 2 == 0 ? matV : matH).Apply(picture));
        matCam.Set(Material.MainTexture, picture);

        static Texture Replace(Texture old, Texture next)
        {
            old.Pixels.Dispose();
            return next;
        }
    }

    // Game time stands still behind a pause window, and the fade must not.
    void Fade()
    {
        _curr = Math.Min(duration, _curr + (Time.Delta > 0 ? Time.Delta : FrozenFrameSeconds));
        matCam.Set(BackdropShaders.FadePortion, _curr / duration);
    }

    void Release()
    {
        matCam.Set(BackdropShaders.FadePortion, _curr = 0);
        matCam.Set<Texture?>(Material.MainTexture, null);
    }
}
