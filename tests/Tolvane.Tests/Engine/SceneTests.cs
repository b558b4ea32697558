/*
 * Builds small trees of nodes under Root and checks where they are placed, what is drawn and how
 * much work a frame costs. Pixel and Stage.Draw give a whole frame, DrawChanges brings a kept
 * canvas up to date, and Stage.Damage tells which rectangles it redrew. With PaintsInBackground
 * set, pictures are painted off the frame: AwaitPictures asks for a hold, HoldsFrame tells whether
 * it lasts, and PaintProspects works ahead. Tests that gate a painter with an event must set
 * PaintsInBackground before the picture is drawn, or the drawing thread waits for itself. The
 * counters of RasterCache are static, so tests compare them with an earlier reading.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tolvane.Tests.Engine;

public class SceneTests : StageTest
{
    [Fact]
    public void AnchorsPivotsAndTurnedParentsPlaceANode()
    {
        // The canvas reaches 960 above its centre, so the panel's top is at 960 - 192 = 768. The
        // corner is 192 right of that point and 192 below it, at (192, 576) on the canvas; at 192
        // canvas units to a world unit this is (1, 3).
        var panel = Root.Add(new Node().Size(400, 200).At(Anchor.Top, 0, -192).PivotAt(Anchor.Top));
        var corner = panel.Add(new Node().At(Anchor.BottomRight, -8, 8));
        Near(new Vector2(1, 3), corner.WorldPosition);

        // The panel turns and grows about its pivot at the top: the offset (192, -192) turned by
        // 90 degrees is (192, 192), and doubled it is (384, 384), added to the pivot at (0, 768).
        panel.Rotated(90).Scaled(2);
        Near(new Vector2(384, 768 + 384), corner.CanvasPosition);
    }

    [Fact]
    public void ReparentingCanKeepThePlaceOnScreen()
    {
        var card = Root.Add(new Node().At(100, 50).Rotated(10));
        card.SetParent(Root.Add(new Node().At(-300, 0).Rotated(40).Scaled(2)), keepWorld: true);

        Near(new Vector2(100, 50), card.CanvasPosition);
        // To look the same under a parent turned by 40 and scaled by 2, the card's own values
        // become 10 - 40 = -30 degrees and a scale of 1 / 2.
        Assert.Equal((-30, 0.5f), (card.Rotation, card.Scale.X));
    }

    [Fact]
    public void LayoutsPlaceActiveChildrenWhileHidden()
    {
        Node[] cells = [new Node().Size(100), new Node().Size(100), new Node().Size(100), new Node().Size(100)];
        var grid = Root.Add(new Grid(2, 20, 10).Hidden().With(cells));
        // Two columns of 100 with a gap of 20 are 220 wide, and two rows with a gap of 10 are 210
        // high. The last cell's centre is thus 60 right of the grid's centre and 55 below it.
        Near(new Vector2(60, -55), cells[3].Position);

        // The hidden cell gives up its place, so the second moves into the first. Three cells
        // still need two rows, and the grid keeps its size.
        cells[0].Active = false;
        Near(new Vector2(-60, 55), cells[1].Position);
        Near(new Vector2(220, 210), grid.Size);
    }

    [Fact]
    public void OnlyAVisibleChangeAsksForARedrawAndAnIdleFrameAllocatesNothing()
    {
        var hidden = Root.Add(new Image(Color.White).Hidden());
        var button = Root.Add(new Button().Size(200));
        Root.StartRoutine(new[] { Wait.Seconds(99) }.GetEnumerator());
        hidden.SpinTo(360, 1).Loop();
        // Running and drawing once first gets one-time allocations out of the way and clears the
        // redraw that building the tree asked for. The spinning image is hidden and the routine
        // merely waits, so from here on nothing visible changes.
        Run(0.1f);
        Pixel(0, 0);

        // The count is for this thread alone, so what other threads allocate does not disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Run(0.5f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.False(Stage.NeedsRedraw);

        button.X = 1;
        Assert.True(Stage.NeedsRedraw);
    }

    [Fact]
    public void DrawingFollowsOrderGroupAlphaFillAndClipping()
    {
        var red = new Color(1, 0, 0);
        Root.Add(new Image(Color.White).FullScreen());
        Root.Add(new Image(red) { FillAmount = 0.5f }.Size(400).At(0, 500));
        Root.Add(new Node { GroupAlpha = 0.5f }.Size(200).Clipped().With(new Image(Color.Black).Size(600)));

        // The red image is 400 wide and filled to a half, so it covers x from -200 to 0. At the
        // centre, black at half alpha over white gives about 127. The black image would reach 300
        // to the right, but its parent clips it at 100, so 200 stays white.
        Assert.Equal(SKColors.Red, Pixel(-100, 500));
        Assert.Equal(SKColors.White, Pixel(100, 500));
        Assert.InRange(Pixel(0, 0).Red, 126, 129);
        Assert.Equal(SKColors.White, Pixel(200, 0));
    }

    [Fact]
    public void ASpriteIsPaintedOnceHoweverItMoves()
    {
        int paints = 0;
        var image = Root.Add(new Image(new Sprite(100, 100, (_, _) => paints++)));
        // Three scales, turns and places call for one painting: the picture kept from the first
        // frame is drawn again at the others, where painting for each scale would count 3.
        foreach (float step in new[] { 0.6f, 0.7f, 0.8f })
        {
            image.Scaled(step).Rotated(step * 90).At(step * 100, 0);
            Pixel(0, 0);
        }

        Assert.Equal(1, paints);
    }

    [Fact]
    public void AnSvgPictureLetsGoOfItsTextOnceParsedAndStillPaints()
    {
        var (sprite, text) = RedSvgSprite();
        // The first bitmap makes the sprite parse its text. After that the parsed form must be
        // enough, even for a larger size, so nothing may hold on to the string.
        sprite.ToBitmap(10, 10).Dispose();
        GC.Collect();
        Assert.False(text.IsAlive);

        using var larger = sprite.ToBitmap(40, 40);
        Assert.Equal(SKColors.Red, larger.GetPixel(20, 20));
    }

    [Fact]
    public void ASlowPictureHoldsUpNoFrameAndAppearsOnceItIsPainted()
    {
        using var release = new ManualResetEventSlim();
        Root.Add(new Image(new Sprite(400, 400, (canvas, _) =>
        {
            release.Wait();
            canvas.Clear(SKColors.Red);
        })));
        Stage.PaintsInBackground = true;

        Assert.Equal(SKColors.Black, Pixel(0, 0));
        // The picture is still missing from the frame just drawn, so the stage must go on asking
        // for frames until it can be shown.
        Assert.True(Stage.NeedsRedraw);

        release.Set();
        Assert.True(SpinWait.SpinUntil(() => Pixel(0, 0) == SKColors.Red, TimeSpan.FromSeconds(30)));
        Assert.False(Stage.NeedsRedraw);
    }

    [Fact]
    public void AFrameThatAwaitsPicturesIsHeldUntilAllArePaintedEvenOutOfSightOrForAMomentAtMost()
    {
        using var never = new ManualResetEventSlim();
        using var slow = new ManualResetEventSlim();
        // The gate lets the test decide when, or whether, a painting ends.
        Sprite Slow(SKColor color, ManualResetEventSlim gate) => new(400, 400, (canvas, _) =>
        {
            gate.Wait();
            canvas.Clear(color);
        });
        // The canvas ends 540 right of its centre, so at 2000 the picture is well out of sight.
        // The hold must wait for it all the same, so that it is there at once when it moves in.
        var outOfSight = Root.Add(new Image(Slow(SKColors.Red, slow)).At(2000, 0));
        Stage.PaintsInBackground = true;
        Assert.False(Stage.HoldsFrame(108, 192), "nothing asked for a hold");

        Stage.AwaitPictures();
        Assert.True(Stage.HoldsFrame(108, 192));
        Assert.True(Stage.HoldsFrame(108, 192), "held until the picture is painted");
        slow.Set();
        Assert.True(SpinWait.SpinUntil(() => !Stage.HoldsFrame(108, 192), TimeSpan.FromSeconds(30)));
        outOfSight.X = 0;
        Assert.Equal(SKColors.Red, Pixel(0, 0));

        Root.Add(new Image(Slow(SKColors.Blue, never)));
        Stage.AwaitPictures();
        // This gate stays shut until the end of the test, so the hold can end only by its own time
        // limit.
        Assert.True(Stage.HoldsFrame(108, 192));
        Assert.True(SpinWait.SpinUntil(() => !Stage.HoldsFrame(108, 192), TimeSpan.FromSeconds(30)), "a picture that never comes holds the frame for a moment only");
        // Lets the waiting painter go, or it would stay blocked after the test is over.
        never.Set();
    }

    [Fact]
    public void WhatACoverHidesHoldsTheFrameOnlyIfTheCoverGoesBeforeItIsPainted()
    {
        using var painted = new ManualResetEventSlim();
        Root.Add(new Image(new Sprite(400, 400, (canvas, _) =>
        {
            painted.Wait();
            canvas.Clear(SKColors.Red);
        })));
        var cover = Root.Add(new Image(Color.Black).FullScreen());
        Stage.PaintsInBackground = true;

        Stage.AwaitPictures();
        Assert.False(Stage.HoldsFrame(108, 192), "held for a picture that nobody can see yet");
        // The frame was free a moment ago, but the request to wait still stands. Taking the cover
        // away brings an unpainted picture into sight and so brings the hold back.
        cover.Active = false;
        Assert.True(Stage.HoldsFrame(108, 192), "the cover went before the picture was painted");
        painted.Set();
        Assert.True(SpinWait.SpinUntil(() => !Stage.HoldsFrame(108, 192), TimeSpan.FromSeconds(30)));
        Assert.Equal(SKColors.Red, Pixel(0, 0));
    }

    [Fact]
    public void WhatAControlOpensIsPaintedInSpareTimeSoThatOpeningItHoldsNoFrame()
    {
        int posterPaintings = 0;
        var poster = new Sprite(900, 1000, (canvas, _) =>
        {
            // The painter may run on another thread, hence the atomic count here and the volatile
            // read below.
            Interlocked.Increment(ref posterPaintings);
            canvas.Clear(SKColors.Teal);
        });
        using var painted = new ManualResetEventSlim();
        var unforeseen = new Sprite(900, 1000, (canvas, _) =>
        {
            painted.Wait();
            canvas.Clear(SKColors.Red);
        });
        // One beyond a share of the cache's budget is never painted ahead.
        bool hugePainted = false;
        // Three canvases wide and three high make nine times the pixels of a full screen.
        var huge = new Sprite(3 * Canvas.Width, 3 * Canvas.Height, (canvas, _) => hugePainted = true);
        int lookedFor = 0;
        Root.Add(new Node("Open").Size(200, 100)).Opens = Prospect.Later(() =>
        {
            lookedFor++;
            return [new Prospect(poster), new Prospect(huge)];
        });
        Stage.PaintsInBackground = true;
        Stage.Update(0);
        // Later puts off the lookup: an update must not run it. The count of 1 further down shows
        // that repeated calls of PaintProspects share one lookup.
        Assert.Equal(0, lookedFor);

        // PaintProspects returns false once it has nothing left to start or to wait for, so it is
        // called until then. The count of paintings is checked too, as false alone would not show
        // that the poster was painted.
        Assert.True(SpinWait.SpinUntil(() => !Stage.PaintProspects(540, 960) && Volatile.Read(ref posterPaintings) > 0, TimeSpan.FromSeconds(30)));
        Assert.False(Stage.PaintProspects(540, 960));
        Assert.False(hugePainted, "painted ahead what the budget has no room for");
        Assert.Equal(1, lookedFor);

        // Drawn at the poster's own size, so that the picture painted ahead fits as it is and need
        // not be painted again.
        var screen = Root.Add(new Image(poster).Size(900, 1000));
        Stage.AwaitPictures();
        Assert.False(Stage.HoldsFrame(540, 960), "held for a picture painted ahead");
        Assert.Equal(1, posterPaintings);

        screen.Add(new Image(unforeseen).Size(900, 1000));
        Stage.AwaitPictures();
        Assert.True(Stage.HoldsFrame(540, 960), "no hold for a picture that nobody said was coming");
        painted.Set();
    }

    [Fact]
    public void WhatIsPaintedAheadForACoveredScreenIsKeptUntilItOpensHoweverMuchIsDrawnMeanwhile()
    {
        var poster = new Sprite(900, 1000, (canvas, _) => canvas.Clear(SKColors.Teal));
        Root.Add(new Node("Home").FullScreen()).Opens = [new Prospect(poster)];
        Stage.PaintsInBackground = true;
        // Read before anything is drawn, so that the use counted at the end is this poster's and
        // not one from another test.
        int used = RasterCache.PaintedAhead.Used;
        FrameThenProspects();
        Assert.True(SpinWait.SpinUntil(() => !Stage.PaintProspects(540, 960), TimeSpan.FromSeconds(30)));

        // A screen over the home draws page after page, far more than the raster cache holds.
        var screen = Root.Add(new Image(Color.Black).FullScreen());
        for (int page = 0; page < 40; page++)
        {
            var shade = (byte)page;
            // A new sprite for each page, as large as the canvas, so that no page can reuse the
            // picture of the one before and the cache has to let old ones go.
            var picture = screen.Add(new Image(new Sprite(Canvas.Width, Canvas.Height, (canvas, _) => canvas.Clear(new SKColor(shade, 0, 0)))));
            FrameThenProspects();
            picture.Active = false;
        }

        // With the cover gone, the poster must still be there from before the forty pages: it
        // holds no frame, and it counts as one picture painted ahead and then used.
        screen.Active = false;
        Root.Add(new Image(poster).Size(900, 1000));
        Stage.AwaitPictures();
        Assert.False(Stage.HoldsFrame(540, 960), "painted ahead, and let go before it was drawn");
        FrameThenProspects();
        Assert.Equal(used + 1, RasterCache.PaintedAhead.Used);

        void FrameThenProspects()
        {
            Stage.Update(0);
            // Waiting for these tasks has each page painted before it is drawn, so the cache
            // really fills and the result does not depend on how fast the painting threads are.
            Task.WaitAll([.. Stage.PaintAhead(540, 960)]);
            using var bitmap = new SKBitmap(540, 960);
            using var canvas = new SKCanvas(bitmap);
            Stage.Draw(canvas, 540, 960);
            Stage.PaintProspects(540, 960);
        }
    }

    [Fact]
    public void WhatIsInFrontIsPaintedAheadFirst()
    {
        var painted = new System.Collections.Concurrent.ConcurrentQueue<string>();
        Root.Add(new Node("Back")).Opens = [new Prospect(new Sprite(900, 1000, (_, _) => painted.Enqueue("back")))];
        // Added after the back node, this one is drawn over it, and so its picture must be painted
        // first although it was declared last.
        Root.Add(new Node("Front")).Opens = [new Prospect(new Sprite(900, 1000, (_, _) => painted.Enqueue("front")))];
        Stage.PaintsInBackground = true;
        Stage.Update(0);

        Assert.True(SpinWait.SpinUntil(() => !Stage.PaintProspects(540, 960) && painted.Count == 2, TimeSpan.FromSeconds(30)));
        Assert.Equal(["front", "back"], painted);

        // Let go of before anything drew them, they were painted for nothing.
        int dropped = RasterCache.PaintedAhead.DroppedUnused;
        // Neither node shows its prospect, so these frames draw nothing that was painted ahead,
        // and ReleaseUnused may let both pictures go. The check asks for at least two because the
        // counter is shared.
        for (int frame = 0; frame < 2; frame++) Pixel(0, 0);
        RasterCache.ReleaseUnused();
        Assert.True(RasterCache.PaintedAhead.DroppedUnused >= dropped + 2);
    }

    [Fact]
    public void AHiddenScreensPicturesAreForeseenAtTheSizesItDrawsThemLargestFirstAndWhatItHidesLast()
    {
        var slice = new Sprite(100, 100, (canvas, _) => canvas.Clear(SKColors.Blue)) { Border = new Vector2(20) };
        var poster = new Sprite(400, 200, (canvas, _) => canvas.Clear(SKColors.Teal)) { KeepsAspect = true };
        var tucked = new Sprite(1000, 1000, (canvas, _) => canvas.Clear(SKColors.Red));
        var screen = Root.Add(new Node("Screen").FullScreen());
        screen.With(new Image(slice).Size(600, 300), new Node().With(new Image(poster).Size(800, 800)), new Node().Hidden().With(new Image(tucked)));
        screen.Active = false;
        // The poster keeps its aspect, so its 400 by 200 fill 800 by 400 of the 800 by 800 box.
        // The picture with a border is foreseen at its own 100 by 100, not at the 600 by 300 it is
        // stretched to. The tucked one is the largest of the three, but its parent is hidden
        // within the screen, so it comes last.
        Prospect posterAhead = new(poster, new Vector2(800, 400)), sliceAhead = new(slice, slice.Size), tuckedAhead = new(tucked);
        Assert.Equal([posterAhead, sliceAhead, tuckedAhead], Prospect.AllIn(screen));

        // Another group, however large its pictures, comes after what the first shows.
        var other = Root.Add(new Image(new Sprite(1080, 1920, (canvas, _) => canvas.Clear(SKColors.Green))).Hidden());
        // The roots of both groups are themselves hidden, which does not count against them: what
        // matters is what each would show once opened. The 1080 by 1920 picture therefore comes
        // before the tucked one, yet after the smaller pictures that the first group shows.
        Assert.Equal([posterAhead, sliceAhead, new(other.Sprite!), tuckedAhead], Prospect.InTurn([screen], [other]));
    }

    [Fact]
    public void ABlurredPictureIsPaintedOnceHoweverOftenItIsAskedFor()
    {
        int paintings = 0;
        var picture = new Sprite(400, 400, (canvas, _) =>
        {
            Interlocked.Increment(ref paintings);
            canvas.Clear(SKColors.Red);
        });
        var image = Root.Add(new Image(picture.Blurred(14)).Size(400));
        var blurred = Pixel(0, 0);
        image.Sprite = picture;
        Pixel(0, 0);
        // Blurred is asked again for the same radius and must lead to the picture painted before.
        // The two paintings are one for the blurred picture and one for the plain one; a third
        // would mean that the blur was made anew.
        image.Sprite = picture.Blurred(14);

        Assert.Equal(blurred, Pixel(0, 0));
        Assert.Equal(2, paintings);
    }

    [Fact]
    public void ASoftPictureIsPaintedWithAQuarterOfThePixelsAndLooksTheSame()
    {
        var painted = new List<SKRectI>();
        Sprite Light(float sharpness) => new(400, 400, (canvas, size) =>
        {
            lock (painted) painted.Add(canvas.DeviceClipBounds);
            using var fade = SKShader.CreateRadialGradient(new(200, 200), 200, [SKColors.White, SKColors.Orange, SKColors.Transparent], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = fade };
            canvas.DrawRect(SKRect.Create(size), paint);
        })
        { Sharpness = sharpness };

        var image = Root.Add(new Image(Light(1)).Size(400));
        using var sharp = DrawnFrame();
        image.Sprite = Light(0.5f);
        using var soft = DrawnFrame();

        // The 400 units are 200 pixels wide in the drawn frame. At a sharpness of 0.5 the painter
        // gets a canvas 100 pixels wide, and as high in proportion, which is a quarter of the
        // pixels.
        Assert.Equal([200, 100], painted.Select(bounds => bounds.Width));
        // Up to 6 levels of 255 are allowed, since the soft picture is enlarged to the same size
        // on screen. That holds for a smooth fade like this one; a painter with hard edges would
        // differ by more.
        Assert.InRange(LevelsApart(sharp, soft), 0, 6);
    }

    [Fact]
    public void APicturePaintedInStripsForAHeldFrameIsTheSameAsOnePaintedWhole()
    {
        // Blurs as wide as a painter may have reach across the strips' edges.
        static void Paint(SKCanvas canvas, SKSize size)
        {
            using var fade = SKShader.CreateLinearGradient(new(0, 0), new(0, size.Height), [SKColors.Navy, SKColors.Orchid], SKShaderTileMode.Clamp);
            using var back = new SKPaint { Shader = fade };
            canvas.DrawRect(SKRect.Create(size), back);
            // A blur reaches about three times its sigma, so a third of StripMargin is the widest
            // that the margin around a strip still covers.
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Sprite.StripMargin / 3);
            using var shadow = new SKPaint { Color = SKColors.Black.WithAlpha(160), MaskFilter = blur, IsAntialias = true };
            canvas.DrawCircle(size.Width / 2, size.Height * 0.37f, 300, shadow);
            canvas.DrawRoundRect(SKRect.Create(100, 900, 800, 500), 60, 60, shadow);
            using var ring = new SKPaint { Color = SKColors.Gold, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 25 };
            canvas.DrawCircle(size.Width / 2, size.Height * 0.37f, 280, ring);
        }

        var image = Root.Add(new Image(new Sprite(Canvas.Width, Canvas.Height, Paint)).FullScreen());
        using var whole = DrawnFrame();

        // A new sprite with the same painter, since the first one's picture is already painted and
        // would be drawn again without any strips.
        image.Sprite = new Sprite(Canvas.Width, Canvas.Height, Paint);
        Stage.PaintsInBackground = true;
        Stage.AwaitPictures();
        Assert.True(Stage.HoldsFrame(540, 960));
        Assert.True(SpinWait.SpinUntil(() => !Stage.HoldsFrame(540, 960), TimeSpan.FromSeconds(30)));
        using var strips = DrawnFrame();

        // Where a strip's edge cuts a blurred shape, the blur may round the other way: a level of 255, which no eye tells.
        int most = LevelsApart(whole, strips);
        Assert.True(most <= 1, $"the strips show where they meet, by {most} levels");
    }

    [Theory]
    [InlineData(1f, false, 64, 32)]
    [InlineData(1.1f, false, 70, 36)]
    [InlineData(1.1f, true, 70, 36)]
    public void APictureIsDrawnWholeWhereverItsPixelsAreAPowerOfTwo(float scale, bool asCopy, int width, int height)
    {
        // At 540 × 960 this is 64 × 32 pixels: red on the left half, green on the right, up to its very edges.
        var halves = new Sprite(128, 64, (canvas, size) =>
        {
            canvas.Clear(SKColors.Lime);
            using var red = new SKPaint { Color = SKColors.Red };
            canvas.DrawRect(0, 0, size.Width / 2, size.Height, red);
        });
        Root.Add(new Image(Color.Black).FullScreen());
        // The same picture goes through an Image or through DrawCopies, and both ways must give
        // the same edges.
        if (asCopy) Root.Add(new CopyOf(halves, scale));
        else Root.Add(new Image(halves).Scaled(scale));

        using var bitmap = new SKBitmap(540, 960);
        using (var canvas = new SKCanvas(bitmap)) Stage.Draw(canvas, bitmap.Width, bitmap.Height);
        var row = Enumerable.Range(0, bitmap.Width).Select(x => bitmap.GetPixel(x, 480)).ToList();
        // Column 280 is ten pixels right of the middle, so it crosses the green half.
        var column = Enumerable.Range(0, bitmap.Height).Select(y => bitmap.GetPixel(280, y)).ToList();
        int left = row.FindIndex(pixel => pixel != SKColors.Black), right = row.FindLastIndex(pixel => pixel != SKColors.Black);

        // At a scale of 1.1 the picture is 70.4 by 35.2 pixels about (270, 480). Its sides at
        // 234.8 and 305.2 round to 235 and 305, which is 70 pixels; its top and bottom at 462.4
        // and 497.6 round to 462 and 498, which is 36.
        Assert.Equal((width, height), (right - left + 1, column.Count(pixel => pixel != SKColors.Black)));
        Assert.Equal((SKColors.Red, SKColors.Lime), (row[left], row[right]));
        Assert.Equal(SKColors.Lime, column.FindLast(pixel => pixel != SKColors.Black));
        // The colours must meet at the window's middle column at either scale, so rounding the
        // edges may not shift the picture's content.
        Assert.Equal(270, row.FindIndex(pixel => pixel.Green > 128));
    }

    [Fact]
    public void TextWrapsShrinksAndReadsMarkupOnlyWhenAsked()
    {
        var style = new TextStyle(FontWeight.Bold, 50, Color.White);
        float word = new Label("red", style).TextSize.X;

        Assert.Equal(word, new Label("<color=red>red</color>", style).Rich().TextSize.X, 0.01f);
        // Without Rich the tags are measured as plain text, which makes the line more than four
        // times as wide.
        Assert.True(new Label("<color=red>red</color>", style).TextSize.X > 4 * word);
        // A width of one word and 10 units has room for a single word, so the text takes three
        // lines: as wide as one word and 170 high.
        Near(new Vector2(word, 170), new Label("red red red", style).Wrapped().Size(word + 10, 0).TextSize);
        // Two words and a space do not fit into one and a half words, so the text shrinks until it
        // nearly fills that width.
        Assert.InRange(new Label("red red", style).Size(1.5f * word, 60).TextSize.X, 1.4f * word, 1.5f * word);
    }

    [Fact]
    public void ANumberIsWrittenOnlyWhereItIsSeenAndReadsTheSameEverywhere()
    {
        int writes = 0;
        int Write(long value, Span<char> into)
        {
            writes++;
            value.TryFormat(into, out int written);
            return written;
        }

        var panel = Root.Add(new Node().Hidden());
        var label = panel.Add(new Label("", new TextStyle(FontWeight.Bold, 50, Color.White)));
        label.ShowNumber(1, Write);
        label.ShowNumber(2, Write);
        // Nobody has seen or read the label yet, so neither number has been written. When the
        // panel is shown, only the latest is.
        Assert.Equal(0, writes);

        panel.Active = true;
        Assert.Equal((1, "2"), (writes, label.Text));

        using (var nowhere = new SKNoDrawCanvas(100, 100)) Stage.Draw(nowhere, 100, 100);
        // The writer runs again here, which makes two writes, but its text equals the old one and
        // so no redraw is asked for.
        label.ShowNumber(2, Write);
        Assert.False(Stage.NeedsRedraw, "the same text again changes nothing");

        panel.Active = false;
        label.ShowNumber(3, Write);
        // The tuple reads Text first, and reading it is what writes the pending 3 while the label
        // is hidden. Swapped, the count would be read too early and give 2.
        Assert.Equal(("3", 3), (label.Text, writes));
        // Setting a text replaces the number, so showing the label again must not write the 3 over
        // it.
        label.Text = "set";
        panel.Active = true;
        Assert.Equal(("set", 3), (label.Text, writes));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void ATipIsDrawnWhereTheEyeSeesIt(bool holdsStill, bool echoed)
    {
        // A tip that belongs to a button swells with it under the pointer, unless it holds still, and so must its copy above a cover.
        var tip = new Image(new Color(1, 0, 0)) { HoldsStill = holdsStill }.Size(100).At(400, 0);
        Root.Add(new Button().Size(200).With(tip));
        if (echoed)
        {
            // The cover hides the tip itself, so the red seen in these cases is drawn by the Echo.
            Root.Add(new Image(Color.Black).FullScreen());
            Root.Add(new Echo { Source = tip });
        }

        Stage.Pointer.Move(Vector2.Zero);
        Run(1);

        // Held still, the tip spans 350 to 450, which takes in 362 and not 468. If the button
        // swells by 5 percent, say, a tip that moves with it spans 367.5 to 472.5, and the two
        // points change places.
        var (inside, outside) = holdsStill ? (362, 468) : (468, 362);
        Assert.Equal(SKColors.Red, Pixel(inside, 0));
        Assert.NotEqual(SKColors.Red, Pixel(outside, 0));
    }

    [Fact]
    public void RedrawingOnlyWhatChangedGivesTheWholePicture()
    {
        var dot = new Sprite(40, 40, (canvas, size) =>
        {
            using var paint = new SKPaint { Color = SKColors.Orange, IsAntialias = true };
            canvas.DrawCircle(size.Width / 2, size.Height / 2, size.Width / 2, paint);
        });
        var backdrop = Root.Add(new Image(new Color(0.1f, 0.2f, 0.6f)).FullScreen());
        var (left, right) = (Root.Add(new Image(dot).Size(300).At(-120, 0)), Root.Add(new Image(Color.White).Size(300).At(120, 0)));
        var window = Root.Add(new Node().Size(400, 300).At(0, -600).Clipped());
        var inside = window.Add(new Image(dot).Size(250).At(0, 100).Rotated(30));

        using var kept = new SKBitmap(216, 384);
        using var keptCanvas = new SKCanvas(kept);
        // True means that the whole frame was drawn, and to the canvas given third. The kept
        // canvas is passed in both places here, so it starts complete.
        Assert.True(Stage.DrawChanges(keptCanvas, keptIsBehind: true, keptCanvas, kept.Width, kept.Height));

        // A mark far from any change survives, so what did not change was not drawn again.
        kept.SetPixel(2, 2, SKColors.Magenta);
        Action[] changes =
        [
            () => left.X += 3.5f,
            () => left.MoveToFront(),
            () => window.Size(400, 200),
            () => inside.Rotation += 10,
            () => right.Color = Color.Black,
            () => window.GroupAlpha = 0.5f,
            () => inside.Active = false,
        ];
        foreach (var change in changes)
        {
            change();
            Assert.False(Stage.DrawChanges(keptCanvas, keptIsBehind: false, keptCanvas, kept.Width, kept.Height));
            Assert.Equal(SKColors.Magenta, kept.GetPixel(2, 2));
            using var whole = new SKBitmap(kept.Info);
            using (var canvas = new SKCanvas(whole)) Stage.Draw(canvas, whole.Width, whole.Height);
            // The mark is not part of the picture, so the true pixel is put back before the bytes
            // are compared, and the mark is set again for the next change.
            kept.SetPixel(2, 2, whole.GetPixel(2, 2));
            Assert.Equal(whole.Bytes, kept.Bytes);
            kept.SetPixel(2, 2, SKColors.Magenta);
        }

        // When all of it changes, the frame goes straight to the window, and the kept canvas catches up on the next one.
        using var shown = new SKBitmap(kept.Info);
        using var windowCanvas = new SKCanvas(shown);
        backdrop.Color = Color.White;
        Assert.True(Stage.DrawChanges(keptCanvas, keptIsBehind: false, windowCanvas, kept.Width, kept.Height));
        Assert.Equal((SKColors.Magenta, SKColors.White), (kept.GetPixel(2, 2), shown.GetPixel(2, 2)));
        left.X -= 3.5f;
        // The kept canvas missed the last frame, and keptIsBehind says so. Moving one dot would
        // redraw little by itself, but the whole backdrop has to be caught up, and the magenta
        // mark goes with it.
        Assert.False(Stage.DrawChanges(keptCanvas, keptIsBehind: true, windowCanvas, kept.Width, kept.Height));
        using var latest = new SKBitmap(kept.Info);
        using (var canvas = new SKCanvas(latest)) Stage.Draw(canvas, latest.Width, latest.Height);
        Assert.Equal(latest.Bytes, kept.Bytes);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.3f)]
    [InlineData(0.5f)]
    [InlineData(0.7f)]
    [InlineData(0.95f)]
    public void AClockwiseFillShowsTheSectorFromTwelveOClock(float amount)
    {
        Root.Add(new Image(Color.White) { FillMethod = FillMethod.Clockwise, FillAmount = amount }.Size(800, 600));

        // Near the corners too, where a sector's arc would have to reach beyond the rectangle; not where an edge blurs.
        var probes =
            from x in Enumerable.Range(-7, 15)
            from y in Enumerable.Range(-5, 11)
            where x != 0 || y != 0
            let degrees = (float.RadiansToDegrees(MathF.Atan2(x, y)) + 360) % 360
            where MathF.Min(degrees, 360 - degrees) > 5 && MathF.Abs(degrees - 360 * amount) > 5
            select (x: x * 50, y: y * 50, degrees);
        foreach (var (x, y, degrees) in probes)
        {
            // The angles come from Atan2(x, y), with x first, so they run clockwise from straight
            // up: a point to the right is at 90 degrees. At an amount of 0.3 the sector ends at
            // 108 degrees, so that point is white and one straight below, at 180, is black.
            var expected = degrees < 360 * amount ? SKColors.White : SKColors.Black;
            Assert.True(expected == Pixel(x, y), $"{expected} at ({x}, {y}), {degrees}°");
        }
    }

    [Fact]
    public void EachSampleOfTheRehearsalIsDrawnOnceUnderTheCoverAndOnlyWhenAllowed()
    {
        Root.Add(new Image(Color.Black).FullScreen());
        Stage.PaintsInBackground = true;
        int allowed = 0;
        // The stage asks again as it goes, so raising the variable later lets more samples
        // through. The number is a total and not a share for each frame: with 2 allowed, two
        // frames draw a sample and the third does not.
        Stage.RehearsalReady = () => allowed;
        var samples = Stage.RecordRehearsal(108, 192);
        Assert.All(samples, sample => Assert.True(sample.ApproximateOperationCount > 0));
        int bare = Operations();

        Assert.Equal(bare, Operations());
        allowed = 2;
        // The calls run from left to right and each draws a frame, so their order matters.
        Assert.Equal([true, true, false], new[] { Operations() > bare, Operations() > bare, Operations() > bare });
        allowed = int.MaxValue;
        int frames = 0;
        while (Operations() > bare) frames++;
        // Two samples were drawn before, so the rest take one frame apiece even with no limit
        // left.
        Assert.Equal(samples.Count - 2, frames);

        // Draws a real frame into a recorder, so calling it moves the rehearsal on as well as
        // counting. More operations than the bare frame has mean that a sample was drawn under the
        // cover.
        int Operations()
        {
            using var recorder = new SKPictureRecorder();
            Stage.Draw(recorder.BeginRecording(new SKRect(0, 0, 108, 192)), 108, 192);
            using var frame = recorder.EndRecording();
            return frame.ApproximateOperationCount;
        }
    }

    [Fact]
    public void ChangesScatteredAllOverRedrawAFewRectanglesAndNotTheWholeWindow()
    {
        Root.Add(new Image(new Color(0.1f, 0.2f, 0.6f)).FullScreen());
        var dots = Enumerable.Range(0, 16).Select(i => Root.Add(new Image(Color.White).Size(40).At(i % 4 * 250 - 375, i / 4 * 480 - 720))).ToList();
        using var kept = new SKBitmap(216, 384);
        using var keptCanvas = new SKCanvas(kept);
        Stage.DrawChanges(keptCanvas, keptIsBehind: true, keptCanvas, kept.Width, kept.Height);

        foreach (var dot in dots) dot.X += 30;
        Assert.False(Stage.DrawChanges(keptCanvas, keptIsBehind: false, keptCanvas, kept.Width, kept.Height));

        // Sixteen dots in a grid of four by four must be gathered into 2 to 8 rectangles: a single
        // one would span nearly the whole window, and too many would cost more than they save.
        Assert.InRange(Stage.Damage.Count, 2, 8);
        Assert.True(Stage.Damage.Sum(rect => rect.Width * rect.Height) < kept.Width * kept.Height / 2);
        AssertKeptIsWhole();

        // One more beneath all the others leaves their draw calls as they were.
        Root.Add(new Image(Color.Black).Size(20)).SiblingIndex = 1;
        Assert.False(Stage.DrawChanges(keptCanvas, keptIsBehind: false, keptCanvas, kept.Width, kept.Height));
        // At a fifth of the canvas's size, 20 units are 4 pixels about (108, 192), from 106 to 110
        // and from 190 to 194. The rectangle is two pixels larger on each side.
        Assert.Equal([new SKRectI(104, 188, 112, 196)], Stage.Damage);
        AssertKeptIsWhole();

        void AssertKeptIsWhole()
        {
            using var whole = new SKBitmap(kept.Info);
            using (var canvas = new SKCanvas(whole)) Stage.Draw(canvas, whole.Width, whole.Height);
            Assert.Equal(whole.Bytes, kept.Bytes);
        }
    }

    [Fact]
    public void ASpunPictureLooksTurnedButRedrawsOnlyItsOwnRectangle()
    {
        var dot = new Sprite(40, 40, (canvas, size) =>
        {
            using var paint = new SKPaint { Color = SKColors.Orange, IsAntialias = true };
            canvas.DrawCircle(size.Width / 2, size.Height / 4, size.Width / 4, paint);
        });
        Root.Add(new Image(dot).Size(400).At(-250, 0).Rotated(40));
        var spun = Root.Add(new Image(dot) { Spin = 40 }.Size(400).At(250, 0));

        using var kept = new SKBitmap(216, 384);
        using var keptCanvas = new SKCanvas(kept);
        Stage.DrawChanges(keptCanvas, keptIsBehind: true, keptCanvas, kept.Width, kept.Height);
        // The pictures are 500 units apart, which is 100 pixels here, so a pixel of the rotated
        // one must equal the pixel 100 to the right of it in the spun one.
        for (int y = 150; y < 234; y++)
        {
            for (int x = 16; x < 100; x++) Assert.Equal(kept.GetPixel(x, y), kept.GetPixel(x + 100, y));
        }

        // Beside the rectangle, though within the bounds of the rectangle turned: a turned node would draw there again.
        kept.SetPixel(206, 192, SKColors.Magenta);
        spun.Spin += 10;
        Assert.False(Stage.DrawChanges(keptCanvas, keptIsBehind: false, keptCanvas, kept.Width, kept.Height));
        Assert.Equal(SKColors.Magenta, kept.GetPixel(206, 192));
    }

    [Fact]
    public void WhatChangesUnderACoverAsksForNoFrameUntilItComesOut()
    {
        var beneath = Root.Add(new Image(Color.White).Size(100));
        var cover = Root.Add(new Image(Color.Black).FullScreen());
        using var nowhere = new SKNoDrawCanvas(108, 192);
        // Drawing first clears any earlier request, so the answer belongs to this change alone.
        // The tree is not reset between calls, so the checks below build on each other and their
        // order matters.
        bool ChangeAsksForAFrame(Action change)
        {
            Stage.Draw(nowhere, 108, 192);
            change();
            return Stage.NeedsRedraw;
        }

        Assert.False(ChangeAsksForAFrame(() => beneath.X += 10));
        Assert.True(ChangeAsksForAFrame(beneath.MoveToFront));
        Assert.True(ChangeAsksForAFrame(() => beneath.X += 10));
        // Going under the cover is itself visible, since the image disappears; the colour change
        // after it is not.
        Assert.True(ChangeAsksForAFrame(beneath.MoveToBack));
        Assert.False(ChangeAsksForAFrame(() => beneath.Color = Color.Black));
        // At half alpha the cover no longer hides what is beneath it, so the next change of colour
        // there counts again.
        Assert.True(ChangeAsksForAFrame(() => cover.GroupAlpha = 0.5f));
        Assert.True(ChangeAsksForAFrame(() => beneath.Color = Color.White));
    }

    // Made apart, so that no local of the test keeps the text alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (Sprite Sprite, WeakReference Text) RedSvgSprite()
    {
        // A literal stays alive with the program, so the text is joined at run time into a new
        // string that the collector can take.
        string svg = string.Concat("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"10\" height=\"10\">", "<rect width=\"10\" height=\"10\" fill=\"red\"/></svg>");
        return (Sprite.FromSvg(svg), new WeakReference(svg));
    }

    /// <summary>
    /// Draws one copy at its own centre, unturned and tinted white, so that the scale is all that
    /// differs from a plain drawing of the sprite.
    /// </summary>
    private sealed class CopyOf(Sprite sprite, float scale) : Node
    {
        protected override void Draw(Painter painter) =>
            painter.DrawCopies(sprite, [new SpriteCopy(Vector2.Zero, 0, new Vector2(scale), Color.White)]);
    }
}
