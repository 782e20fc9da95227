/// <summary>Grows an object evenly under the pointer, and shrinks it back from wherever it has got to.</summary>
public sealed class UIHoverScale : HoverEffect
{
    const int FrontOrder = 15;

    Vector2 originLocalScale = Vector2.One, from, to;
    float currentTime;
    bool isTween;
    Canvas? tempCanvas;

    /// <summary>Its own object unless another is given.</summary>
    public SceneObject scaleGo { get => field ?? Object; set; }

    public float scaleSize { get; set; } = 1.1f;

    /// <summary>Whole changes a second, in game time.</summary>
    public float speed { get; set; } = 2;

    /// <summary>Whether it rises above its neighbours under the pointer.</summary>
    public bool inFront { get; set; }

    public void Set(float originLocalScale, float scaleSize) =>
        (this.originLocalScale, this.scaleSize) = (new(originLocalScale), scaleSize);

    protected override void OnCreate()
    {
        originLocalScale = scaleGo.Scale;
        base.OnCreate();
    }

    protected override void Show(bool hovered)
    {
        (from, to, currentTime, isTween) = (scaleGo.Scale, hovered ? originLocalScale * scaleSize : originLocalScale, 0, true);
        tempCanvas?.Destroy();
        tempCanvas = hovered && inFront ? Object.Add(new Canvas { SortingOrder = FrontOrder }) : null;
    }

    protected override void Update()
    {
        if (!isTween) return;
        currentTime += Time.Delta * speed;
        isTween = currentTime < 1;
        scaleGo.Scale = isTween ? from + (to - from) * currentTime : to;
    }
}
