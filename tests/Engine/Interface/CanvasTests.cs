/*
 * Checks the interface: which button gets a click, how rectangles and rows are laid out, what a
 * canvas adds to a draw list and how text is fitted. Tests build elements under a screen canvas or
 * a sign in the world. Input goes through Click and Swipe, which feed the pointer and step the
 * runtime, and what the buttons and surfaces report is gathered in _heard. Drawing is checked by
 * calling Describe with a list whose camera decides what is drawn.
 */
namespace Bedside.Tests;

public sealed class CanvasTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    /// <summary>
    /// Names of clicked buttons and messages of the drag surface, in the order they came.
    /// </summary>
    private readonly List<string> _heard = [];
    private readonly SceneObject _canvas;

    public CanvasTests()
    {
        Runtime.Reset(1);
        _canvas = Canvas.ForScreen("Screen").Owner.Copy();
    }

    /// <summary>
    /// Runs after each test, so a fault recorded during a step fails it even if its own assertions
    /// held.
    /// </summary>
    public void Dispose() => Assert.Null(Faults.First);

    [Fact]
    public void TheFrontButtonTakesTheClickAlsoWhenFlatAndInAnotherCanvas()
    {
        AddButton("behind");
        AddButton("flat").Owner.LocalScale = new(1, 1, 0);
        Click(Middle);
        AddButton("lower canvas", Canvas.ForScreen("Lower", -1).Owner.Copy());
        Click(Middle);
        AddButton("upper canvas", Canvas.ForScreen("Upper", 1).Owner.Copy());
        Click(Middle);
        Click(Middle + new Vector2(51, 0));

        // Three entries for four clicks: the later sibling wins, order -1 lies beneath and 1
        // above. The last click, 51 from the middle, misses buttons that reach 50 to each side.
        Assert.Equal(["flat", "flat", "upper canvas"], _heard);
    }

    /// <summary>
    /// The first four states let the click through to the button behind; a locked or covered button
    /// still keeps it from getting there.
    /// </summary>
    [Theory]
    [InlineData("scaled to nothing", "behind")]
    [InlineData("faded group", "behind")]
    [InlineData("faded face", "behind")]
    [InlineData("clipped", "behind")]
    [InlineData("locked", null)]
    [InlineData("covered", null)]
    public void AButtonThatCannotBeUsedTakesNoClick(string state, string? expected)
    {
        AddButton("behind");
        var parent = Element(_canvas);
        var front = AddButton("front", parent);
        // Shows that the button works before the state is applied, so what follows is due to the
        // state.
        Assert.True(front.IsClickable);

        parent.LocalScale = new(state == "scaled to nothing" ? 0 : 1);
        parent.Add(new GroupAlpha { Alpha = state == "faded group" ? 0 : 1 });
        front.Face = Element(front.Owner).Add(new Image { Alpha = state == "faded face" ? 0 : 1 });
        (parent.Rect.Clips, parent.Rect.Pivot) = (state == "clipped", new(2, 2));
        front.Interactable = state != "locked";
        // Added last, this lies over both buttons in each case, but takes the click only when it
        // blocks the pointer.
        Element(_canvas).Add(new Image { BlocksPointer = state == "covered" });
        Click(Middle);

        Assert.False(front.IsClickable);
        // Nothing heard gives null, and a click that reached both buttons would throw.
        Assert.Equal(expected, _heard.SingleOrDefault());
    }

    [Fact]
    public void APressThatEndsElsewhereIsNoClickButADragGoesOn()
    {
        AddButton("button");
        // Pressed on the button but released in the corner, so nothing is heard.
        Swipe(Middle, Vector2.Zero);
        var surface = Element(_canvas).Add<DragSurface>();
        surface.Dragged += touch => _heard.Add($"drag {touch.Delta.X}");
        surface.Released += _ => _heard.Add("release");
        Swipe(Middle, Vector2.Zero);

        // The drag runs from the middle, at 360, to 0, far outside the surface it began on, and
        // still reports its release there.
        Assert.Equal(["drag -360", "release"], _heard);
    }

    [Fact]
    public void RectanglesResolveWhileInactiveAndKeepToTheirAnchors()
    {
        var panel = Element(new SceneObject("Dormant"));
        var corner = Element(panel).Rect;
        var filler = Element(panel).Rect;
        (corner.Anchor, corner.AnchoredPosition, filler.Stretches) = (Vector2.One, new(-10, -10), true);
        // Resized after the anchors are set, and read without a step. The corner lies at half of
        // 300 and 200, less 10 each way: (140, 90).
        panel.Rect.Size = new(300, 200);

        Assert.Equal(new Vector3(140, 90, 0), corner.Owner.LocalPosition);
        Assert.Equal(new Vector2(-10, -10), corner.AnchoredPosition);
        Assert.Equal(new Vector2(300, 200), filler.Size);
    }

    [Fact]
    public void ARowClosesUpRoundWhatIsHidden()
    {
        var row = Element(_canvas).Add(new Row { Spacing = 10 });
        SceneObject[] cells = [Element(row.Owner), Element(row.Owner), Element(row.Owner)];
        cells[1].Active = false;
        Runtime.Step();

        // Two visible cells of 100 and one gap of 10 make 210, with their centres 55 either side
        // of the middle. The hidden cell leaves neither width nor a second gap.
        Assert.Equal((-55, 55, 210), (cells[0].LocalPosition.X, cells[2].LocalPosition.X, row.Rect.Size.X));
    }

    [Fact]
    public void ACanvasDrawsInOrderWithGroupAlphaAndOnlyForItsCamera()
    {
        var group = Element(_canvas);
        group.Add(new GroupAlpha { Alpha = 0.5f });
        Element(group).Add(new Image { FillAmount = 0.25f });
        Element(_canvas).Add(new Label { Text = "Hi" });
        var list = new DrawList { Camera = SceneObject.Create("World").Add<Camera>() };
        _canvas.Require<Canvas>().Describe(list);
        // The screen canvas adds nothing for a camera other than the interface's.
        Assert.Empty(list.Draws);

        list.Camera = Interface.Camera;
        _canvas.Require<Canvas>().Describe(list);
        // The image takes its group's 0.5; the label outside the group keeps 1.
        Assert.Equal([0.5f, 1], list.Draws.Select(draw => draw.Tint.A));
        // The quarter fill is cut into the mesh itself, whose right edge ends at 0.25.
        Assert.Equal(0.25f, list.Draws[0].Mesh.Bounds.Max.X);
        Assert.Contains(list.Draws[1].Texture!.Pixels, pixel => pixel.A == 255);
    }

    [Fact]
    public void ASignReadFromAboveIsDrawnOnlyThroughAnOrthographicCamera()
    {
        var (sign, eye) = SignBeforeAnEye(new Canvas { OrthographicOnly = true });
        eye.Orthographic = false;
        var list = new DrawList { Camera = eye };
        sign.Require<Canvas>().Describe(list);
        Assert.Empty(list.Draws);

        eye.Orthographic = true;
        sign.Require<Canvas>().Describe(list);
        // The same list serves both calls, and a single draw shows that the first added nothing.
        Assert.Single(list.Draws);
    }

    [Fact]
    public void ASignThatGivesWayIsLeftOutWhileAnythingOnTheScreenLiesOverIt()
    {
        var (sign, eye) = SignBeforeAnEye(new Canvas { GivesWayToScreen = true });
        var card = Element(_canvas);
        card.Rect.Size = new(200, 200);
        // Wholly transparent at first, so the card lies over the sign without hiding it.
        var picture = card.Add(new Image { Alpha = 0 });

        int DrawsAfterStep()
        {
            Runtime.Step();
            // A new list for each count, so that draws from earlier calls are not counted again.
            var list = new DrawList { Camera = eye };
            sign.Require<Canvas>().Describe(list);
            return list.Draws.Count;
        }

        Assert.Equal(1, DrawsAfterStep());
        picture.Alpha = 1;
        Assert.Equal(0, DrawsAfterStep());

        // The sign is one unit wide, a tenth of the screen's height; the card's edge just overlaps it, then just clears it.
        float signHalf = Screen.Height / 20f;
        // The card reaches 100 to each side, so its left edge lies 10 inside the sign's; at 110 it
        // lies 10 beyond.
        card.LocalPosition = new(signHalf + 90, 0, 0);
        Assert.Equal(0, DrawsAfterStep());
        card.LocalPosition = new(signHalf + 110, 0, 0);
        Assert.Equal(1, DrawsAfterStep());
    }

    [Fact]
    public void ACanvasInTheWorldTakesClicksThroughItsCameraAndAModelInTheInterfaceIsDrawnAndLitThere()
    {
        var eye = SceneObject.Create("Eye").Add(new Camera { FieldOfView = 60 });
        eye.Owner.Position = new(0, 0, -5);
        var sign = SceneObject.Create("Sign").Add<UiRect>().Owner;
        // Turns the rectangle's 100 units into one unit of the world.
        sign.LocalScale = new(0.01f);
        sign.Add(new Canvas());
        var signButton = AddButton("sign", sign);
        var model = SceneObject.Create("Tooth", _canvas);
        model.Add(new MeshRenderer { Mesh = new(new MeshData()), Material = new Material() });
        Click(Middle);
        // The sign reaches only 0.5 from its centre, so from 3 to the side the middle of the
        // screen no longer meets it.
        eye.Owner.Position = new(3, 0, -5);
        Click(Middle);

        var list = new DrawList { Camera = Interface.Camera };
        _canvas.Require<Canvas>().Describe(list);

        Assert.Equal(["sign"], _heard);
        Assert.False(signButton.IsReachable);
        // The model hangs under the screen canvas, so that canvas draws it, on the interface's
        // layer.
        Assert.Equal(Interface.Layer, Assert.Single(list.Draws).Layer);
    }

    /// <summary>
    /// The number is the sign of the rich text's width less the plain one's. Icon 7 is not in the
    /// dictionary and takes no room; the b tag is not understood and stays as text.
    /// </summary>
    [Theory]
    [InlineData("<size=16>small</size>", "small", -1)]
    [InlineData("a <sprite=0> b", "a  b", 1)]
    [InlineData("a <sprite=7> b", "a  b", 0)]
    [InlineData("<b>bold</b>", "<b>bold</b>", 0)]
    public void RichTextSetsSizesAndPlacesIconsInTheLine(string rich, string plain, int widthAgainstPlain)
    {
        var icons = new Dictionary<int, Sprite> { [0] = new Sprite(new(64, 64), _ => { }) };
        float Width(string text)
        {
            var label = Element(_canvas).Add(new Label { Text = text, Icons = icons });
            // Wide enough that no sample has to shrink, which would spoil the comparison.
            label.Rect.Size = new(700, 200);
            return label.TextBox.Size.X;
        }

        // Rounded to a tenth, so that tiny float differences count as equal.
        Assert.Equal(widthAgainstPlain, Math.Sign(MathF.Round(Width(rich) - Width(plain), 1)));
    }

    /// <summary>
    /// A label shrinks when a line is too wide or the lines too tall. "Unbreakable" has no space to
    /// wrap at, so it shrinks even with wrapping on, and empty text still counts as one line.
    /// </summary>
    [Theory]
    [InlineData("OK", false, 1, false)]
    [InlineData("<size=10>Far too long</size><sprite=9>", false, 1, false)]
    [InlineData("Far too long", false, 1, true)]
    [InlineData("Two lines", true, 2, false)]
    [InlineData("Unbreakable", true, 1, true)]
    [InlineData("One\nand\ntwo\nmore", false, 4, true)]
    [InlineData("", true, 1, false)]
    public void TextWrapsOrShrinksUntilItFits(string text, bool wraps, int lines, bool shrinks)
    {
        var label = Element(_canvas).Add(new Label { Text = text, Wraps = wraps });

        Assert.Equal((lines, shrinks), (label.LineCount, label.FittedFontSize < label.FontSize));
        Assert.True(label.Rect.Local.Contains(label.TextBox.Min) && label.Rect.Local.Contains(label.TextBox.Max));
    }

    /// <summary>A world canvas one unit square, showing one picture, five units in front of an orthographic camera.</summary>
    private static (SceneObject Sign, Camera Eye) SignBeforeAnEye(Canvas canvas)
    {
        var sign = SceneObject.Create("Sign").Add<UiRect>().Owner;
        // With the face at 100 units, this scale makes the sign one unit square.
        sign.LocalScale = new(0.01f);
        sign.Add(canvas);
        var face = Element(sign);
        face.Rect.Size = new(100, 100);
        face.Add(new Image());
        var eye = SceneObject.Create("Eye").Add(new Camera { Orthographic = true });
        eye.Owner.Position = new(0, 0, -5);
        return (sign, eye);
    }

    private static SceneObject Element(SceneObject parent) => SceneObject.Create("Element", parent).Add<UiRect>().Owner;

    private static void Click(Vector2 point) => Swipe(point, point);

    private static void Swipe(Vector2 from, Vector2 to)
    {
        // Press, move and release each get a step of their own, so the runtime sees them one after
        // another. A click is the same with both points equal.
        foreach (var (point, down) in new[] { (from, true), (to, true), (to, false) })
        {
            Pointer.FeedPosition(point);
            Pointer.FeedButton(down);
            Runtime.Step();
        }
    }

    private Button AddButton(string name, SceneObject? parent = null)
    {
        var button = Element(parent ?? _canvas).Add<Button>();
        // Reports under its given name, which is how tests tell buttons apart.
        button.Clicked += () => _heard.Add(name);
        return button;
    }
}
