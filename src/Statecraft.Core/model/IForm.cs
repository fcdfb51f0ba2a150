namespace Statecraft.Core.Model;

/// <summary>A model object whose JSON form <see cref="FormWriter"/> writes member by member.</summary>
internal interface IForm
{
    void write(FormWriter w);
}
