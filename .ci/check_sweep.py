"""Prints the sweep's verdict on each settled template, and fails if one has a problem or was not swept."""
import json
import sys

reports = {report["name"]: report for report in json.load(open(sys.argv[1]))}
settled = [line.strip() for line in open(sys.argv[2]) if line.strip() and not line.startswith("#")]
for name, report in reports.items():
    print(f"{name:22} {report['windowMs']:6.0f} ms {report['winShare']:5.0%}  hint {report['hint']:6} {'; '.join(report['problems'])}")
failed = [name for name in settled if name not in reports or reports[name]["problems"]]
if failed:
    print("Settled templates with a problem: " + ", ".join(failed), file=sys.stderr)
    sys.exit(1)
print(f"{len(settled)} settled templates meet the standard.")
