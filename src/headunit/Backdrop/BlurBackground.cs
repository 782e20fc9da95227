/// <summary>
/// What lies between a pop-up and its page, over the whole window: a flat veil, or a blurred picture of the page. The
/// picture is taken once and blurred by a worker, because that costs as much as several frames.
/// </summary>
public sealed class BlurBackground : Component
{
    const int times = 6, alpha = 255, Shrink = 4;
    const float duration = 0.3f, FrozenFrameSeconds = 0.033f;

    static readonly Color VeilColor = Color.Black.Faded(0.3f), _tintColor = Color.Hex(0x141414);

    readonly MaterialGraphic renderer = new() { BlocksPointer = true, Enabled = false };
    readonly Material matCam = new("Blur", BackdropShaders.Cam);
    CancellationTokenSource? blurring;
    float _curr;

    public BlurBackground() => Box().Named("Backdrop").With(renderer).With(this);

    /// <summary>Whether it is the real blur, which a car's computer is too weak for.</summary>
    public bool OpenBlur { get => field && Application.Platform.Device.Kind != DeviceKind.Android; init; }

    /// <summary>Whether it is wanted.</summary>
    public bool bEnable { get; private set; }

    /// <summary>Whether the blurred picture is there.</summary>
    public bool bReadyToDraw => matCam.Get<Texture>(Material.MainTexture) is not null;

    public void FadeIn() => bEnable = true;

    public void FadeOut() => bEnable = false;

    protected override void Start() => renderer.Material = OpenBlur ? SetUpBlur() : FakeBlur();

    protected override void LateUpdate()
    {
        renderer.Enabled = bEnable;
        if (!OpenBlur) return;

        if (!bEnable) Release();
        else if (blurring is null) TakePicture((blurring = new()).Token).Forget();
        else if (bReadyToDraw) Fade();
    }

    protected override void OnResized() => StopBlurring();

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

    async Task TakePicture(CancellationToken cancel)
    {
        var capture = Camera.CaptureBehind(Object);
        var picture = await Application.Platform.Workers.Run(() => Blur(capture));
        if (!cancel.IsCancellationRequested) matCam.Set(Material.MainTexture, picture);
    }

    void StopBlurring()
    {
        blurring?.Cancel();
        blurring = null;
    }

    /// <summary>Blurs at a fraction of the size, and gives a picture of the full size again. It uses the capture up.</summary>
    static Texture Blur(Texture picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        Material matV = new("BlurV", BackdropShaders.BlurV), matH = new("BlurH", BackdropShaders.BlurH);

        Advance(picture.ResizeTexture2D(Math.Max(1, width / Shrink), Math.Max(1, height / Shrink)));
        for (var pass = 0; pass < times; pass++) Advance((pass % 2 == 0 ? matV : matH).Apply(picture));
        Advance(picture.ResizeTexture2D(width, height));
        return picture;

        void Advance(Texture next)
        {
            picture.Dispose();
            picture = next;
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
        StopBlurring();
        matCam.Set(BackdropShaders.FadePortion, _curr = 0);
        matCam.Set<Texture?>(Material.MainTexture, null);
    }
}
