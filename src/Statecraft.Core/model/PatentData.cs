namespace Statecraft.Core.Model;

/// <summary>What one patented facility kind earns from each of the other three players.</summary>
public sealed class PatentData
{
    public FacCardData fac;
    public int income;
    public int[] p;
    public int p1;
    public int p2;
    public int p3;

    public PatentData(FacCardData fac, int p1, int p2, int p3)
    {
        this.fac = fac;
        this.p1 = p1;
        this.p2 = p2;
        this.p3 = p3;
        p = [p1, p2, p3];
        income = p1 + p2 + p3;
    }
}
