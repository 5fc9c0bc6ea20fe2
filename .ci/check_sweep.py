"""Prints the sweep's verdict on every template, and fails if one has a problem or was not swept."""
import collections
import json
import sys

reports = {report["name"]: report for report in json.load(open(sys.argv[1]))}
templates = [template["name"] for template in json.load(open(sys.argv[2]))]
for name, report in reports.items():
    print(f"{name:22} {report['windowMs']:6.0f} ms {report['winShare']:5.0%}  hint {report['hint']:6} {'; '.join(report['problems'])}")
hints = collections.Counter(report["hint"] for report in reports.values())
print("Hints: " + ", ".join(f"{count} {hint}" for hint, count in sorted(hints.items())))
failed = [name for name in templates if name not in reports or reports[name]["problems"]]
if failed:
    print("Templates with a problem, or not swept: " + ", ".join(failed), file=sys.stderr)
    sys.exit(1)
# At most one in ten of the templates whose controller cues the arrow may waive the hint rule.
cued = sum(count for hint, count in hints.items() if hint != "none")
if len(reports) == len(templates) and hints["waived"] * 10 > cued:
    print(f"{hints['waived']} of {cued} templates with a hint cue waive it: more than one in ten.", file=sys.stderr)
    sys.exit(1)
print(f"All {len(templates)} templates meet the standard.")
