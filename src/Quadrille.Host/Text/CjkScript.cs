namespace Quadrille.Host.Text;

/// <summary>The East Asian scripts, which share thousands of characters but each draw them their own way.</summary>
public enum CjkScript
{
    SimplifiedChinese,
    TraditionalChinese,
    Japanese,
    Korean,
}
