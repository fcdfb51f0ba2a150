namespace Statecraft.Core.Presentation;

/// <summary>The hint that asks for a tap.</summary>
public interface ITapIconView
{
    void setText(string text);

    void setEnabled(bool enabled);
}
