# Brushing: soft bristle strokes, two to a 1.2 s loop (also the swoosh of a thrown pillow).
noise strokes 3 pink highpass 1500 lowpass 8000 tremolo 1.6666667 90 tremolo 53 20
loop strokes.wav 1.2 0.05
