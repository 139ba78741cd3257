using Tuftwick.Engine;

namespace com.zennox.lmaddiction.view;

/// <summary>Marks a button whose caption the code sets: the label it writes to, if the template gave one.</summary>
public sealed class UIMarker : Component
{
    public Label? m_Labeltext { get; set; }

    public void setText(string t)
    {
        if (m_Labeltext is not null)
        {
            m_Labeltext.Text = t;
        }
    }
}
