/*
 * Serves as a row class whose public fields RowSchema turns into table columns by position, so
 * field order is part of the file format.
 */
namespace nimbrel;

/// <summary>The bones (a name or a part of one) and mass shares from which an animal's ragdoll is built.</summary>
public sealed class AnimalProfileDefine
{
    public int ID;
    public string animalName = "";
    public string pelvis = "";
    public string frontSpine = "";
    public string middleSpine = "";
    public string head = "";
    public string leftHips = "";
    public string leftKnee = "";
    public string leftFoot = "";
    public string rightHips = "";
    public string rightKnee = "";
    public string rightFoot = "";
    public string leftArm = "";
    public string leftElbow = "";
    public string leftHand = "";
    public string rightArm = "";
    public string rightElbow = "";
    public string rightHand = "";
    public string neck = "";
    public string topNose = "";
    public string downNose = "";
    public string tail = "";
    /// <summary>
    /// Column 22, counting ID as 0. As an Int its tag is 1 &lt;&lt; 16 | 22 = 65558, so a field
    /// inserted above would change it.
    /// </summary>
    public int headMassPercent;
    public int neckMassPercent;
    public int bodyMassPercent;
    public int legMassPercent;
    public int armMassPercent;
    public int tailMassPercent;
}
