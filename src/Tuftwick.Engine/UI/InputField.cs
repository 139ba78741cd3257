/*
 * Keeps a single line of text with a caret and a selection, and draws the field's background,
 * frame, selection and caret, while a child Label draws the characters. Edits from keys, typed
 * text and the clipboard end in SetText, which stores the text, places the caret, calls Refresh to
 * update the label and then raises OnValueChanged. The input method's composition stays outside
 * the text and is merged in only for display. Pointer presses and drawing both call Measure first,
 * because they turn string indices into x positions through the shared caretX table.
 */
using System.Numerics;
using SkiaSharp;

namespace Tuftwick.Engine;

/// <summary>
/// A one-line text field: takes the keyboard when pressed, shows a blinking caret and the selection, the input
/// method's composition (underlined, not yet part of the text), and pastes from the system clipboard.
/// </summary>
public sealed class InputField : Graphic, ISelectable, IPointerDownHandler
{
    private readonly SKPaint paint = new() { IsAntialias = true };
    private string text = "";
    private string placeholder = "";
    private Label? label;
    private string measuredFor = "";
    /// <summary>
    /// One entry more than the measured string has characters, so entry i is the x of the gap
    /// before character i. The starting pair, "" and [0], already counts as a valid measurement of
    /// empty text.
    /// </summary>
    private float[] caretX = [0];

    public InputField() => Color = SKColors.White;

    public string Text
    {
        get => text;
        // Assigning from code puts the caret at the end and raises OnValueChanged just as typing
        // does; null becomes empty text.
        set => SetText(value ?? "", value?.Length ?? 0);
    }

    /// <summary>0: no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Text shown while the field is empty and has no composition; shown at once, before any edit.</summary>
    public string Placeholder
    {
        get => placeholder;
        set
        {
            placeholder = value;
            Refresh();
        }
    }

    /// <summary>
    /// A UTF-16 index into the text alone, from 0 to its length; the composition is not counted.
    /// Whatever moves the caret must keep this range, since Refresh inserts at this index.
    /// </summary>
    public int CaretIndex { get; private set; }

    /// <summary>The other end of the selection; equal to the caret when nothing is selected.</summary>
    public int SelectionAnchor { get; private set; }

    /// <summary>What the input method is composing, shown at the caret.</summary>
    public string Composition { get; private set; } = "";

    public bool IsFocused { get; private set; }

    public SKColor CaretColor { get; set; } = new(0x5A, 0x34, 0x28);

    /// <summary>The frame around the field; transparent for none.</summary>
    public SKColor BorderColor { get; set; } = new(0xA9, 0x69, 0x3F);

    public SKColor SelectionColor { get; set; } = new(0x5D, 0xB4, 0xEC, 0x70);

    public UiEvent OnValueChanged { get; } = new();

    /// <summary>Enter was pressed.</summary>
    public UiEvent OnSubmit { get; } = new();

    /// <summary>The label that shows the text: a child made on first use, stretched with a small inset.</summary>
    public Label TextLabel => label ??= MakeLabel();

    /// <summary>
    /// Picks the gap nearest to the press and collapses the selection there. With positions 0, 10
    /// and 22, a press at 14 gives index 1; a tie keeps the earlier gap.
    /// </summary>
    public void OnPointerDown(PointerEventData e)
    {
        var local = e.LocalPosition(RectTransform);
        Measure();
        var x = local.X - LabelLeft();
        var best = 0;
        for (var i = 1; i < caretX.Length; i++)
        {
            if (MathF.Abs(caretX[i] - x) < MathF.Abs(caretX[best] - x))
            {
                best = i;
            }
        }

        // While composing, the table also covers the composition and so runs past the text: "ab"
        // with three composed characters has indices up to 5, which are capped at 2 here.
        CaretIndex = SelectionAnchor = Math.Min(best, text.Length);
    }

    public void OnSelect()
    {
        IsFocused = true;
        Refresh();
    }

    public void OnDeselect()
    {
        IsFocused = false;
        // An unfinished composition is dropped, not committed. It has to go before Refresh, which
        // would otherwise still show it.
        Composition = "";
        Refresh();
    }

    public void OnKeyboard(InputEvent e)
    {
        switch (e.Kind)
        {
            case InputKind.Text:
                // Cleared before the insert, so that the Refresh inside SetText does not show the
                // composition beside the text that replaces it.
                Composition = "";
                if (e.Text is { } t)
                {
                    Insert(t);
                }

                break;
            case InputKind.Composition:
                Composition = e.Text ?? "";
                Refresh();
                break;
            case InputKind.KeyDown:
                Key(e.Key, e.Modifiers);
                break;
        }
    }

    public void SelectAll()
    {
        SelectionAnchor = 0;
        CaretIndex = text.Length;
    }

    protected internal override void OnDraw(SKCanvas canvas, UiDrawContext context)
    {
        var rect = RectTransform.Rect.ToYDown();
        paint.Style = SKPaintStyle.Fill;
        paint.Color = Color.WithAlpha(PaintAlpha(context));
        canvas.DrawRoundRect(rect, 12, 12, paint);
        if (BorderColor.Alpha > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 3;
            paint.Color = BorderColor.WithAlpha((byte)(BorderColor.Alpha * context.Alpha));
            // Pulled in by half the stroke width of 3, so the frame's outer edge lies on the
            // rectangle instead of spilling over it.
            canvas.DrawRoundRect(SKRect.Inflate(rect, -1.5f, -1.5f), 12, 12, paint);
            // The selection, underline and caret below share this paint and need it filling again.
            paint.Style = SKPaintStyle.Fill;
        }

        if (!IsFocused)
        {
            return;
        }

        Measure();
        var left = LabelLeft();
        var height = TextLabel.UsedFontSize * 1.2f;
        var top = rect.MidY - (height / 2);
        // Not drawn while composing: the table then follows the merged string, where indices after
        // the caret are shifted by the composition's length.
        if (SelectionAnchor != CaretIndex && Composition.Length == 0)
        {
            var a = caretX[Math.Min(SelectionAnchor, CaretIndex)];
            var b = caretX[Math.Max(SelectionAnchor, CaretIndex)];
            paint.Color = SelectionColor;
            canvas.DrawRect(new SKRect(left + a, top, left + b, top + height), paint);
        }

        if (Composition.Length > 0)
        {
            var a = caretX[CaretIndex];
            // For "ab" with the caret at 1 and "xyz" composed, the label shows "axyzb" and the
            // underline runs from entry 1 to entry 4. The caret below is drawn at that same end.
            var b = caretX[Math.Min(caretX.Length - 1, CaretIndex + Composition.Length)];
            paint.Color = CaretColor;
            canvas.DrawRect(new SKRect(left + a, top + height - 2, left + b, top + height), paint);
        }

        // Blinks twice a second in real time, so a paused game still shows where typing goes.
        if (App.Time.UnscaledTime % 1.0 < 0.5)
        {
            var x = left + caretX[Math.Min(caretX.Length - 1, CaretIndex + Composition.Length)];
            paint.Color = CaretColor;
            canvas.DrawRect(new SKRect(x - 1.5f, top, x + 1.5f, top + height), paint);
        }
    }

    protected internal override void OnDestroy() => paint.Dispose();

    /// <summary>
    /// Handles editing and shortcut keys only; a plain A, C, X or V matches no case, as characters
    /// arrive through Text events. The enum is written Engine.Key because this method hides the
    /// short name in expressions.
    /// </summary>
    private void Key(Key key, KeyModifiers mods)
    {
        var shift = (mods & KeyModifiers.Shift) != 0;
        var ctrl = (mods & KeyModifiers.Control) != 0;
        switch (key)
        {
            case Engine.Key.Backspace:
                // A selection uses up the key press: DeleteSelection returns true, and no further
                // character is removed.
                if (!DeleteSelection() && CaretIndex > 0)
                {
                    // A character outside the basic plane takes two chars, a high then a low
                    // surrogate. Both go together, since half a pair is not valid text.
                    var n = CaretIndex > 1 && char.IsLowSurrogate(text[CaretIndex - 1]) ? 2 : 1;
                    SetText(text.Remove(CaretIndex - n, n), CaretIndex - n);
                }

                break;
            case Engine.Key.Delete:
                if (!DeleteSelection() && CaretIndex < text.Length)
                {
                    var n = CaretIndex + 1 < text.Length && char.IsHighSurrogate(text[CaretIndex]) ? 2 : 1;
                    SetText(text.Remove(CaretIndex, n), CaretIndex);
                }

                break;
            case Engine.Key.Left:
                MoveCaret(CaretIndex - 1, shift);
                break;
            case Engine.Key.Right:
                MoveCaret(CaretIndex + 1, shift);
                break;
            case Engine.Key.Home:
                MoveCaret(0, shift);
                break;
            case Engine.Key.End:
                MoveCaret(text.Length, shift);
                break;
            case Engine.Key.A when ctrl:
                SelectAll();
                break;
            case Engine.Key.C when ctrl:
                if (SelectionAnchor != CaretIndex)
                {
                    App.Platform.SetClipboardText(Selected());
                }

                break;
            case Engine.Key.X when ctrl:
                if (SelectionAnchor != CaretIndex)
                {
                    App.Platform.SetClipboardText(Selected());
                    DeleteSelection();
                }

                break;
            case Engine.Key.V when ctrl:
                Insert(App.Platform.GetClipboardText());
                break;
            case Engine.Key.Enter:
                OnSubmit.Invoke(Log);
                break;
        }
    }

    private string Selected()
    {
        var a = Math.Min(SelectionAnchor, CaretIndex);
        return text.Substring(a, Math.Abs(SelectionAnchor - CaretIndex));
    }

    private void MoveCaret(int to, bool extend)
    {
        to = Math.Clamp(to, 0, text.Length);
        // Steps over a surrogate pair in the direction of travel, so the caret never stops inside
        // it: with a pair at 0 and 1, Left from 2 lands on 0 and Right from 0 lands on 2.
        if (to > 0 && to < text.Length && char.IsLowSurrogate(text[to]))
        {
            to += to < CaretIndex ? -1 : 1;
        }

        CaretIndex = to;
        if (!extend)
        {
            // Leaving the anchor behind is what makes or grows a selection when Shift is held.
            SelectionAnchor = to;
        }
    }

    private bool DeleteSelection()
    {
        if (SelectionAnchor == CaretIndex)
        {
            return false;
        }

        var a = Math.Min(SelectionAnchor, CaretIndex);
        SetText(text.Remove(a, Math.Abs(SelectionAnchor - CaretIndex)), a);
        return true;
    }

    private void Insert(string typed)
    {
        // One line only; control characters (Escape arrives as text too) are dropped.
        var clean = new string(typed.Where(c => !char.IsControl(c)).ToArray());
        // Comes before the room is worked out, so the replaced characters free their places. With
        // a limit of 5 and "ell" selected in "hello", inserting "abcd" leaves "ho", has room for 3
        // and gives "habco". OnValueChanged is raised for the removal and again for the insertion.
        DeleteSelection();
        if (CharacterLimit > 0)
        {
            var room = Math.Max(0, CharacterLimit - text.Length);
            if (clean.Length > room)
            {
                clean = clean[..room];
                // The cut may fall inside a surrogate pair; the leftover first half is dropped.
                if (clean.Length > 0 && char.IsHighSurrogate(clean[^1]))
                {
                    clean = clean[..^1];
                }
            }
        }

        if (clean.Length > 0)
        {
            SetText(text.Insert(CaretIndex, clean), CaretIndex + clean.Length);
        }
    }

    private void SetText(string value, int caret)
    {
        var changed = value != text;
        text = CharacterLimit > 0 && value.Length > CharacterLimit ? value[..CharacterLimit] : value;
        // Clamped against the new text and before Refresh, which inserts the composition at the
        // caret and would throw if it lay beyond the end. The event comes last, so listeners see
        // text, caret and label in agreement.
        CaretIndex = SelectionAnchor = Math.Clamp(caret, 0, text.Length);
        Refresh();
        if (changed)
        {
            OnValueChanged.Invoke(Log);
        }
    }

    private void Refresh()
    {
        var l = TextLabel;
        var shown = Composition.Length > 0 ? text.Insert(CaretIndex, Composition) : text;
        // Focus alone hides the placeholder, even before anything is typed.
        var empty = shown.Length == 0 && !IsFocused;
        l.Text = empty ? placeholder : shown;

        // A hint never overflows its field; typed text keeps its size, which the caret positions are measured at.
        l.ShrinkToFit = empty;
        l.Color = empty ? new SKColor(0xA9, 0x69, 0x3F) : new SKColor(0x5A, 0x34, 0x28);
    }

    /// <summary>Caret positions (x after each character of the shown text) from the label's own shaping.</summary>
    private void Measure()
    {
        var l = TextLabel;
        var shown = Composition.Length > 0 ? text.Insert(CaretIndex, Composition) : text;
        // OnDraw asks every frame while focused, so the text is shaped again only when the shown
        // string differs.
        if (shown == measuredFor && caretX.Length == shown.Length + 1)
        {
            return;
        }

        measuredFor = shown;
        caretX = new float[shown.Length + 1];
        // Unlimited width and the label's full size match how it draws typed text, unwrapped and
        // unshrunk; otherwise the caret would drift from the glyphs.
        var layout = TextSystem.Of(App).Layout(shown, l.FontSize, float.PositiveInfinity, l.Language);
        for (var i = 0; i <= shown.Length; i++)
        {
            caretX[i] = layout.CaretX(i);
        }
    }

    /// <summary>
    /// The x where the text starts, in the field's own space. This holds because the label is
    /// left-aligned and has no outline to push the glyphs inward.
    /// </summary>
    private float LabelLeft()
    {
        var l = TextLabel.RectTransform;
        return l.LocalPosition.X + l.Rect.X;
    }

    private Label MakeLabel()
    {
        var go = new GameObject("Text", Transform, ui: true);
        go.RectTransform.Stretch(16, 4, 16, 4);
        var made = go.AddComponent<Label>();
        made.Alignment = Alignment.MiddleLeft;
        made.Wrap = false;
        // Tags must show as typed: if the label removed them, its characters would no longer line
        // up with the indices in caretX.
        made.RichText = false;
        made.RaycastTarget = false;
        return made;
    }
}
