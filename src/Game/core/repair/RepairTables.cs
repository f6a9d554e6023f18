namespace QV.Missing;

/// <summary>The repairs of one field, by paths in the scene.</summary>
public interface IField_Missing_Rebuild
{
    MissingFieldSuit[] getMissing();
}

/// <summary>The repairs of one weather effect, by paths below it.</summary>
public interface IEnvironment_Missing_Rebuild
{
    MissingFieldSuit[] getMissing();
}

/// <summary>Some objects that all take one shader. Each class below is the table of one field or effect.</summary>
public abstract class RepairTable(string shader, params string[] paths)
{
    public MissingFieldSuit[] getMissing() => [.. paths.Select(path => new MissingFieldSuit(path, shader))];
}

public sealed class London_Field_Missing()
    : RepairTable(ShaderNames.Transparent, "London/London/Object043"), IField_Missing_Rebuild;

public sealed class Field_Field_Missing()
    : RepairTable(ShaderNames.Transparent, "field/Object1070"), IField_Missing_Rebuild;

public sealed class City_Field_Missing()
    : RepairTable(ShaderNames.Transparent, "back03/Object001"), IField_Missing_Rebuild;

public sealed class Archery_Field_Missing()
    : RepairTable(ShaderNames.Cutout, "Archery/Archery/Archery_alpha"), IField_Missing_Rebuild;

public sealed class Citynight_Field_Missing()
    : RepairTable(ShaderNames.Transparent, "citynight/Object990"), IField_Missing_Rebuild;

public sealed class Forest_Field_Missing() : RepairTable(
    ShaderNames.Transparent,
    "huntingzone/Dummy_huntingzone/Cylinder023",
    "huntingzone/Dummy_huntingzone/Object1004"), IField_Missing_Rebuild;

public sealed class Multiply() : RepairTable(ShaderNames.Multiply, "rain_drop"), IEnvironment_Missing_Rebuild;

public sealed class ParticleSoft() : RepairTable(ShaderNames.SoftAdd, "rain/fog"), IEnvironment_Missing_Rebuild;
