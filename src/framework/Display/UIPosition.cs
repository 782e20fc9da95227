namespace Corvex;

public static class UIPosition
{
    /// <summary>Puts an element that is anchored in the middle of its canvas over another object, moved by so much.</summary>
    public static void UIToWorldPos(
        SceneObject canvasRect, Camera camera, SceneObject targetTrans, SceneObject selfTrans,
        float diffPosX = 0, float diffPosY = 0) =>
        selfTrans.Position = (camera.ToViewport(Util.PivotOnScreen(targetTrans)) - Align.Centre) * canvasRect.Size
            + new Vector2(diffPosX, diffPosY);

    /// <summary>Puts an element's pivot at the pointer, moved by the offset.</summary>
    public static void SetUIToMouthPos(SceneObject trans, Canvas canvas, Vector2 offset = default) =>
        trans.Position =
            (trans.Parent ?? canvas.Object).ToLocal(Input.PointerPosition) - trans.Origin - trans.Pivot * trans.Size + offset;
}
