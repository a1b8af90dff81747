/*
 * Draws one picture by running its statements in order on a shared canvas, _canvas. Draw puts down
 * the heading's rows, passes each statement to Run, and applies the heading's options to the
 * finished result. Each handler takes its words out of an Arguments, and whatever is left over is
 * an error, so an option has to be read even where it has no effect.
 */
namespace Mivondra.Baker;

/// <summary>Carries out the statements of one text picture.</summary>
internal sealed partial class Scene
{
    private readonly Gallery _gallery;
    /// <summary>
    /// Null until a size is known from the heading, the first rows or the first stamp. 'apply'
    /// replaces it, and DrawShape swaps it for a while.
    /// </summary>
    private Canvas? _canvas;

    private Scene(Gallery gallery, Canvas? canvas)
    {
        _gallery = gallery;
        _canvas = canvas;
    }

    private Canvas Canvas => _canvas ?? throw new FormatException("the picture needs a size, or a grid or stamp to start from");

    /// <summary>With no size, the picture ends where its first grid or stamp does.</summary>
    public static Canvas Draw(Gallery gallery, (int Width, int Height)? size, Statement heading, IEnumerable<Statement> body)
    {
        var scene = new Scene(gallery, size is { } known ? new Canvas(known.Width, known.Height) : null);
        scene.DrawRows(heading);
        foreach (Statement statement in body)
        {
            statement.Place.Blame(() => scene.Run(statement));
        }

        var options = new Arguments(heading.Words);
        Canvas picture = Transform(scene.Canvas, options);
        options.EnsureUsedUp();
        return picture;
    }

    private Scene Run(Statement statement)
    {
        var words = new Arguments(statement.Words);
        switch (statement.Verb)
        {
            // Returns before EnsureUsedUp, because the frame's number is still among the words.
            case "frame" when statement.Words.Count == 1:
                DrawRows(statement);
                return this;
            case "grid" when statement.Rows.Count == 0:
                throw new FormatException("no rows follow");
            case "grid":
                Place(Canvas.FromRows([.. statement.Rows]), words);
                break;
            // Has to stay below 'frame' and 'grid', the two verbs that may carry rows, and above
            // the others.
            case var _ when statement.Rows.Count > 0:
                throw new FormatException($"rows cannot follow '{statement.Verb}'; start them with 'grid x y'");
            case "stamp":
                Place(_gallery.Get(words.Word("the name")), words);
                break;
            case "scatter":
                Scatter(words);
                break;
            case "outline":
                Canvas.Outline(OutlineColor(words.Word("the colour")), words.Flag("corners"));
                break;
            case "bands":
                DrawBands(words);
                break;
            case "apply":
                // A crop or scale changes the size here, and later statements draw on the new
                // canvas.
                _canvas = Transform(Canvas, words);
                break;
            default:
                DrawShape(statement.Verb, words);
                break;
        }

        words.EnsureUsedUp();
        return this;
    }

    private void DrawRows(Statement statement)
    {
        if (statement.Rows.Count > 0)
        {
            Canvas grid = Canvas.FromRows([.. statement.Rows]);
            _canvas ??= new Canvas(grid.Width, grid.Height);
            if (grid.Width > _canvas.Width || grid.Height > _canvas.Height)
            {
                throw new FormatException($"the grid is {grid.Width}x{grid.Height}, larger than its picture");
            }

            _canvas.Stamp(grid, 0, 0);
        }
    }

    private void DrawShape(string verb, Arguments words)
    {
        // The shape's numbers stand before the paint, so ReadShape returns a function that waits
        // for the brush. That function looks up Canvas when it is called, which is what lets the
        // swap below redirect it.
        Action<Brush> draw = ReadShape(verb, words);
        (int count, int stepX, int stepY) = Repetition(words);
        Brush brush = ReadPaint(words.Word("the paint"));
        // A glow has already taken its alpha in ReadShape, so it is not applied a second time
        // here.
        if (words.Option("alpha") is { } alpha)
        {
            brush = brush.Alpha(Statement.Number(alpha));
        }

        brush = Restrict(brush, words);
        if (count == 1)
        {
            draw(brush);
            return;
        }

        // The copies are stamps of the first, which is drawn on a sheet of its own.
        Canvas target = Canvas;
        // The sheet is as large as the picture, so parts of the first copy that fall outside are
        // missing from the later ones too. With repeat=3,10,0 the copies land 0, 10 and 20 pixels
        // to the right.
        Canvas shape = _canvas = new Canvas(target.Width, target.Height);
        draw('9');
        _canvas = target;
        for (int i = 0; i < count; i++)
        {
            target.Stamp(shape, i * stepX, i * stepY, brush);
        }
    }

    private Action<Brush> ReadShape(string verb, Arguments words)
    {
        // Read for these verbs only, so that 'width=' on a rect is left over and reported.
        int thickness = verb is "line" or "border" or "ring" ? words.Option("width", 1) : 1;
        switch (verb)
        {
            case "fill":
                return brush => Canvas.Fill(brush);
            case "dot" or "line" or "polygon":
                List<(int X, int Y)> points = words.Points();
                return verb == "line" ? brush => Canvas.Path(points, brush, thickness)
                    : verb == "polygon" ? brush => Canvas.Polygon(points, brush)
                    : brush => points.ForEach(point => Canvas.Dot(point.X, point.Y, brush));
            // Checked before the box is read, so that a misspelt verb is reported as such and not
            // as a missing number.
            case not ("rect" or "border" or "ellipse" or "ring" or "glow"):
                throw new FormatException($"'{verb}' is not a command (and a grid row has no spaces)");
        }

        (int x, int y, int width, int height) = words.Box();
        switch (verb)
        {
            case "rect":
                int round = words.Option("round", 0);
                return brush => Canvas.Rect(x, y, width, height, brush, round);
            case "border":
                return brush => Canvas.Border(x, y, width, height, brush, thickness);
            case "ellipse":
                return brush => Canvas.Ellipse(x, y, width, height, brush);
            case "ring":
                return brush => Canvas.Ring(x, y, width, height, brush, thickness);
            // Only 'glow' is left by now.
            default:
                int steps = words.Option("steps", 3), alpha = words.Option("alpha", 20);
                return brush => Canvas.Glow(x, y, width, height, brush, steps, alpha);
        }
    }

    private void DrawBands(Arguments words)
    {
        (int x, int y, int width, int height) = words.Box();
        Canvas bands = new Canvas(Canvas.Width, Canvas.Height)
            .Bands(x, y, width, height, words.Word("the colours"), words.Option("blend", 2));
        // Painting the bands through a brush lets dither, on and clip work as they do for shapes.
        Canvas.Fill(Restrict(Brush.Pattern(bands.Faded(words.Option("alpha", 100))), words));
    }
}
