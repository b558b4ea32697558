namespace Tolvane.Engine.Ui;

/// <summary>How an image that is not full is cut off.</summary>
public enum FillMethod { FromLeft, FromRight, FromBottom, FromTop, Clockwise }

/// <summary>Shows a sprite, or a plain rectangle of its colour when it has none.</summary>
public class Image : Graphic
{
    /// <summary>Starts at the sprite's natural size.</summary>
    public Image(Sprite? sprite = null) => (Sprite, Size) = (sprite, sprite?.Size ?? default);

    public Image(Color color) => Color = color;

    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float FillAmount { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public FillMethod FillMethod { get; init; }

    /// <summary>Fills the rectangle even with a sprite that would rather keep its proportions.</summary>
    public bool Stretches { get; init; }

    public ImageEffect? Effect { get; set => Change(ref field, value); }

    /// <summary>
    /// Turns the picture counter-clockwise about its centre inside the image's rectangle, which stays put and cuts it off. Meant for a
    /// round picture, such as a sunburst: turning the node instead would redraw all of the turned rectangle's bounds, twice the area.
    /// </summary>
    public float Spin { get; set => Change(ref field, value); }

    protected override float Coverage => FillAmount == 1 && Effect is null && Sprite?.IsOpaque != false && Area == LocalRect ? Alpha : 0;

    internal Rect Area
    {
        get
        {
            if (Stretches || Sprite is not { KeepsAspect: true }) return LocalRect;
            var fit = Size / Sprite.Size;
            return Rect.Around(LocalRect.Center, Sprite.Size * Math.Min(fit.X, fit.Y));
        }
    }

    protected override void OnUpdate()
    {
        if (Effect?.Advance(GameTime.Delta) == true) Invalidate();
    }

    protected override void Draw(Painter painter)
    {
        if (Spin == 0) DrawUpright(painter);
        else DrawSpun(painter);
    }

    private void DrawSpun(Painter painter)
    {
        var upright = painter.State;
        painter.PushClip(LocalRect);
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(Spin), LocalRect.Center);
        painter.State = upright with { Matrix = turn * upright.Matrix };
        DrawUpright(painter);
        painter.State = upright;
        painter.PopClip();
    }

    private void DrawUpright(Painter painter)
    {
        var area = Area;

        // Filled to nothing, it is about to fill: unseen, its picture is painted ahead all the same.
        if (FillAmount <= 0)
        {
            if (Sprite is not null) painter.DrawSprite(Sprite, area, Color.WithAlpha(0));
            return;
        }

        // A nine-slice bar shrinks and keeps its rounded end; anything else is cut.
        bool shrinks = FillMethod != FillMethod.Clockwise && (Sprite is null || Sprite.Border != Vector2.Zero);
        bool cut = FillAmount < 1 && !shrinks;
        if (shrinks) area = Filled(area);
        else if (cut && FillMethod == FillMethod.Clockwise) painter.PushSectorClip(area.Center, area.Size.Length(), 360 * FillAmount);
        else if (cut) painter.PushClip(Filled(area));

        if (Sprite is null) painter.FillRect(area, Color);
        else painter.DrawSprite(Sprite, area, Color, Effect);
        if (cut) painter.PopClip();
    }

    private Rect Filled(Rect area)
    {
        bool sideways = FillMethod is FillMethod.FromLeft or FillMethod.FromRight;
        var size = area.Size * (sideways ? new Vector2(FillAmount, 1) : new Vector2(1, FillAmount));
        return new Rect(FillMethod is FillMethod.FromRight or FillMethod.FromTop ? area.Max - size : area.Min, size);
    }
}
