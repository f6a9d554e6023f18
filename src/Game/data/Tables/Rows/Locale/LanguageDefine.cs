/*
 * Supplies RowSchema with the id column and then one text column per language, matched to the file
 * by position.
 */
namespace nimbrel;

/// <summary>One text of the interface in every language.</summary>
public sealed class LanguageDefine
{
    public int id;
    public string cnzh = "";
    /// <summary>
    /// Column 2, tag 6 &lt;&lt; 16 | 2 = 393218. Swapping two languages leaves the same set of
    /// tags, so texts would land in the wrong language.
    /// </summary>
    public string en = "";
    public string ar = "";
    public string pl = "";
    public string de = "";
    public string cntw = "";
    public string ru = "";
    public string kr = "";
    public string jp = "";
    public string fr = "";
    public string fil = "";
    public string fi = "";
    public string nl = "";
    public string ro = "";
    public string my = "";
    public string no = "";
    public string br = "";
    public string pt = "";
    public string se = "";
    public string sk = "";
    public string th = "";
    public string tr = "";
    public string es = "";
    public string hu = "";
    public string it = "";
    public string idn = "";
    public string vi = "";
}
