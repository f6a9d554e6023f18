using Harrowmere.Content;

namespace Harrowmere.Tables;

/// <summary>Makes the FieldShapeData rows of the declared fields, ahead of any that the table's file holds.</summary>
public static class FieldShapeRows
{
    public static void Add(
        TableData tables, IReadOnlyList<FieldDeclaration> declared, string sourceFolder, List<SourceError> errors)
    {
        string sourcePath = Path.Combine(sourceFolder, RowSchema.Of<FieldShapeDataDefine>().TableName + ".csv");
        foreach (FieldDeclaration field in declared)
        {
            // The hand-written row gives way, so that the build goes on to report the other faults.
            if (tables.FieldShapeData.RemoveAll(row => row.ID == field.ShapeId) > 0)
                errors.Add(new SourceError(
                    sourcePath, 1, 1, $"shape {field.ShapeId} is declared by the field {field}, which makes its row"));
        }

        foreach (IGrouping<int, FieldDeclaration> shared in declared.GroupBy(field => field.ShapeId))
        {
            if (shared.Count() > 1)
                errors.Add(new SourceError(
                    sourcePath, 1, 1, $"shape {shared.Key} is declared by the fields {string.Join(" and ", shared)}"));
        }

        tables.FieldShapeData.InsertRange(
            0, declared.DistinctBy(field => field.ShapeId).Select(field => field.ShapeRow()));
    }
}
