/// <summary>Bends like the compsognathus, with a longer tail.</summary>
public class DilophosaurusShakeHead : CompsognathusShakeHead
{
    protected override int TailEnd => 11;
}
