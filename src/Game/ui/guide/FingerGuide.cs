/// <summary>Puts a pointing finger where its object is.</summary>
public sealed class FingerGuide : Component
{
    public const string TemplatePath = "UnPack/FingerGuide";

    protected override void OnCreate() =>
        QVCore.Core.ResLoader.Instantiate(TemplatePath, Owner).Position = Owner.Position;
}
